/*
 * Moves fish and shoals in and out of tanks on the management screen, then compares the saved
 * placement with what really swims. Open loads a regular save with one edit and opens that screen.
 * Slots reads the saved shoal of each slot, while InTheWater counts what the handlers hold for the
 * tank on show. Two tests also kill and reopen the game, so what they check afterwards comes from
 * the save.
 */
namespace Velmo.Journeys;

public sealed class PlacementJourneys : Journey
{
    private const int FIRST = UserFriendData.FIRST_FRIEND_IDX;

    private static readonly int[] s_shoals = [111001, 111002, 111003, 111004, 111005];

    /// <summary>
    /// Shoal indices in slot order, from slot 1 up. An empty slot reads 0.
    /// </summary>
    private static int[] Slots => [.. Enumerable.Range(1, UserGroupFriendData.SLOT_COUNT).Select(User.tank.GetGroupFriendIdxBySlotNum)];

    private static (int Friends, int Shoals) InTheWater =>
        (GameMgr.Instance.FriendHandler.TankSetCount, GameMgr.Instance.GroupFriendHandler.TankSetCount);

    [Fact]
    public void EachOfTheThreeTanksKeepsWhatWasPutInIt()
    {
        Open(user => Saves.OwnShoal(user, s_shoals[0], level: 1));
        // Counted before one fish is taken out, so the first tank is expected to hold total - 1
        // later.
        var total = User.tank.FriendTotalCount;
        Player.Click("Down_Btn");
        Assert.Equal(1, User.tank.GetFriendCount(FIRST));

        Player.Click("Tank2_Btn");
        // Two fish go into tank 2 and one shoal into tank 3. The same shoal also stays in tank 1,
        // as the (total - 1, 1) below shows.
        Player.Click("Up_Btn");
        Player.Click("Up_Btn");
        Player.Click("Tank3_Btn");
        Player.Click("UI_ToggleItem (1)");
        Player.Click("Up_Btn");
        Player.CloseAll();
        Assert.Equal((0, 1), InTheWater);

        Player.Kill();
        Player.EnterTank();
        // The tank chosen last is saved too: the game reopens on tank 3.
        Assert.Equal((0, 1), InTheWater);
        Assert.Equal((2, 0), SwitchTo(2));
        Assert.Equal((total - 1, 1), SwitchTo(1));

        Player.OpenMenu(eMenuType.FishManagement);
        // Tank 1 is the one selected, so it alone is emptied, and tank 2 must still hold its two
        // fish.
        Player.Click("AllOut_Btn");
        Player.Confirm();
        Player.CloseAll();
        Assert.Equal((0, 0), InTheWater);
        Assert.Equal((2, 0), SwitchTo(2));

        (int, int) SwitchTo(int tank)
        {
            Player.OpenMenu(eMenuType.FishManagement);
            Player.Click($"Tank{tank}_Btn");
            Player.CloseAll();
            return InTheWater;
        }
    }

    [Fact]
    public void TwoSlotsAreBoughtAndAllFiveSurviveARestart()
    {
        Open(user =>
        {
            Array.ForEach(s_shoals, idx => Saves.OwnShoal(user, idx, level: 1));
            user.wallet.ruby = GroupFriendHandler.PRICE_SLOT_4 + GroupFriendHandler.PRICE_SLOT_5;
        });
        Player.Click("UI_ToggleItem (1)");
        // Three slots are open for five shoals added in order. The first three fill them, then
        // 111004 replaces 111001 in slot 1 and 111005 replaces 111002 in slot 2.
        Assert.Equal([111004, 111005, 111003, 0, 0], Slots);

        // Taken out and put back, a shoal returns to its own slot although a lower one is free.
        Player.Click("UI_VelmoSpecialItem");
        Player.Click("Down_Btn");
        Player.Click("UI_VelmoSpecialItem (2)");
        Player.Click("Down_Btn");
        Player.Click("Up_Btn");
        Assert.Equal([0, 111005, 111003, 0, 0], Slots);

        // Item names count from 0, so (3) and (4) are slots 4 and 5. The purse holds exactly both
        // prices and must end at 0.
        foreach (var slot in (string[])["UI_VelmoSpecialItem (3)", "UI_VelmoSpecialItem (4)"])
        {
            Player.Click(slot);
            Player.Confirm();
        }

        // Each shoal takes the lowest free slot: 111001 goes to 1, 111002 to 4 and 111004 to 5.
        foreach (var idx in (int[])[111001, 111002, 111004])
        {
            Player.Click(Player.ScrollTo<UI_FriendListItem>(cell => cell.Data?.groupFriendTableRowData?.Index == idx));
            Player.Click("Up_Btn");
        }

        Player.Kill();
        Player.EnterTank();
        Assert.Equal([111001, 111005, 111003, 111002, 111004], Slots);
        Assert.Equal((0, 5), (User.wallet.ruby, InTheWater.Shoals));
    }

    [Fact]
    public void AShortPurseLeavesTheSlotLockedAndLeadsToTheShop()
    {
        // One ruby short of the price, the closest case that must still be refused.
        Open(user => user.wallet.ruby = GroupFriendHandler.PRICE_SLOT_5 - 1);
        Player.Click("UI_ToggleItem (1)");
        Player.Click("UI_VelmoSpecialItem (4)");
        Player.Confirm();
        Player.Confirm();

        Player.WaitFor<UI_ShopScene>();
        Assert.False(Player.IsOpen<UI_FriendManagementScene>() || Player.IsOpen<UI_MainScene>() || User.groupFriend.IsUnlockSlot(5));
    }

    [Fact]
    public void WithNobodyToShowTheCreatureTabIsCleared()
    {
        Open(user => Saves.OwnShoal(user, s_shoals[0], level: 1));
        Player.Click("Left_Btn");
        Player.Click("UI_ToggleItem (1)");
        // Waits until the shoal is really shown. Without this, the checks for an empty tab could
        // pass before anything had been there to clear.
        Player.WaitUntil(() => Player.Find("Down_Btn") is not null);

        Player.Click("UI_ToggleItem");
        Player.Wait(0.5f);
        Assert.Null(Player.Find("Down_Btn"));
        Assert.False(Player.Sees("Sardines"));
        Assert.Empty(Player.WaitFor<ModelView>().ModelRoot.Children);
    }

    private void Open(Action<UserData> edit)
    {
        Player.WithSave(Saves.Regular, edit).EnterTank().OpenMenu(eMenuType.FishManagement);
        Player.Wait(0.5f);
    }
}
