/*
 * Plays through the creature catalogue and the coral screen as a player would, then checks both
 * what is on screen and what the user's data holds. A journey prepares a save, enters the tank and
 * opens a scene by clicking nodes by name. Listed, Selected and Factors read the live cells and
 * texts anew at each use, so a value needed after the screen changes must be kept in a local
 * first. The short waits after clicks let the page settle before it is read.
 */
using static Velmo.Game.UI.UI_ListItem;

namespace Velmo.Journeys;

public sealed class CatalogueJourneys : Journey
{
    private const int CLOWNFISH = UserFriendData.FIRST_FRIEND_IDX;

    /// <summary>
    /// Runs the query again at each use, so it follows the filter in force at that moment. A cell
    /// without data or without a table row would throw here.
    /// </summary>
    private IEnumerable<FriendTableRowData> Listed => Player.All<UI_FriendListItem>().Select(cell => cell.Data!.friendTableRowData!);

    /// <summary>
    /// Gives null when no cell is selected and throws when two are, so reading it also checks that
    /// the selection is unique.
    /// </summary>
    private FriendTableRowData? Selected =>
        Player.All<UI_FriendListItem>().SingleOrDefault(cell => cell.Data!.Selected)?.Data?.friendTableRowData;

    [Fact]
    public void BuyingACreaturePlaysItsShowAndComesBackToTheCatalogue()
    {
        Player.WithSave(Saves.Regular, Saves.Rich).EnterTank();
        Open();
        // One step right of the opening page lies the list of creatures that can be created now,
        // which the check on IsCreatable confirms.
        Player.Click("Right_Btn");
        Player.Wait(0.5f);
        Assert.All(Listed, row => Assert.True(row.IsCreatable));
        Assert.True(Player.Sees(Player.Runtime.Texts.Get(Tables.Friend[CLOWNFISH]!.TextcodeDesc)));
        Assert.True(Player.Sees(Formula.FriendNextCost(CLOWNFISH).ToString()));

        // Kept as a list before the purchase, because the page that shows these texts is gone once
        // the show begins.
        var promised = Factors();
        Assert.NotEmpty(promised);

        // Held down, the button buys one: the show takes the screen away, and names the factors that the page promised.
        Player.Hold("UI_FriendInfoContainer/Root/Friend/Root/Buy/Buy_Btn", 1.5f);
        Assert.False(Player.IsOpen<UI_FriendScene>());
        // The scene closes before the popup has its content, so the factors can be compared only
        // after this wait.
        Player.WaitUntil(() => Player.Find("UI_FriendCreatePopup/Content") is not null);
        Assert.Equal(promised, Factors());
        FinishShow();

        Player.WaitFor<UI_FriendScene>();
        // The scene may be open before its selection is restored, hence a second wait instead of a
        // direct check.
        Player.WaitUntil(() => Selected?.Index == CLOWNFISH);
        Assert.True(Player.Sees("3/3") && ShowsSwimmingMark());
        // The tank is entered anew after the kill, so the count of 3 has to come from a fresh
        // start and not from the session that made the purchase.
        Player.Kill();
        Player.EnterTank();
        Assert.Equal(3, GameMgr.Instance.FriendHandler.GetCount(CLOWNFISH));
    }

    [Fact]
    public void CellsAndTheButtonFollowThePurseAndTheLocks()
    {
        // Both currencies are emptied, so whichever one the clownfish costs, it cannot be afforded
        // at first.
        Player.WithSave(Saves.Graduate, user => (user.wallet.moonpiece, user.wallet.heart) = (0, 0), user => Saves.Own(user, CLOWNFISH, 4))
            .EnterTank();
        Open();
        var tabs = Player.WaitFor<UI_ToggleContainer>();
        Assert.Equal([eStateType.Owned, eStateType.UnOwned], Player.All<UI_FriendListItem>().Take(2).Select(cell => cell.State));
        Assert.Null(Player.Find("Buy_Btn"));
        Assert.False(tabs.GetNewNoti(0));

        Player.Click("Right_Btn");
        Player.Wait(0.5f);
        // With nothing affordable the list of creatable creatures is empty; stepping left returns
        // to the page with the clownfish in its first cell.
        Assert.Empty(Listed);
        Player.Click("Left_Btn");

        var clownfish = Tables.Friend[CLOWNFISH]!;
        // Adds exactly the next price to an empty purse, so having just enough must already count
        // as enough. The currency is read from the table so that the test holds for either kind.
        User.wallet.Add(
            clownfish.PurchaseCurrency == ePurchaseCurrencyType.Heart ? eRewardType.Heart : eRewardType.Moonpiece,
            Formula.FriendNextCost(CLOWNFISH));
        // Nothing is clicked after the purse changes: the button, the cell's state and the tab's
        // mark must follow by themselves.
        Player.WaitUntil(() => Player.Find("Buy_Btn") is not null);
        Assert.Equal(eStateType.Obtainable, Player.All<UI_FriendListItem>()[0].State);
        Assert.True(tabs.GetNewNoti(0));

        // A mystery creature must show a lock where the button would be, keep its name off the
        // screen and carry no swimming mark.
        Player.Click(Player.ScrollTo<UI_FriendListItem>(cell => cell.Data!.friendTableRowData!.IsMystery));
        Assert.Null(Player.Find("Buy_Btn"));
        Assert.NotNull(Player.Find("Buy/Lock"));
        Assert.False(Player.Sees(Player.Runtime.Texts.Get(Selected!.TextcodeName)));
        Assert.False(ShowsSwimmingMark());
    }

    [Fact]
    public void ACreatureWithoutConditionsShowsNoneAndAButtonOfItsOwn()
    {
        Player.WithSave(Saves.Graduate, user => Saves.Own(user, Tables.Friend.TableRowDataList_Package[0].Index, count: 1)).EnterTank();
        var package = Tables.Friend.TableRowDataList_Package[0];

        // No shipped kind lacks conditions, so one is made to.
        var conditions = Tables.FriendUnlockCondition;
        // Copies the groups without the package creature's own and puts the copy in the table's
        // place by reflection. This has to happen before Open, so that the page is built from the
        // changed table.
        var others = conditions.GroupDict.Where(group => group.Key != package.Index).ToDictionary();
        typeof(UnlockConditionTable<FriendUnlockConditionTableRowData>)
            .GetProperty(nameof(conditions.GroupDict))!
            .SetValue(conditions, others);
        Open();

        // A mystery creature comes first as a contrast: it still shows conditions and a lock, so
        // their absence on the next page is due to the removed group and not to a page that shows
        // none at all.
        Player.Click(Player.ScrollTo<UI_FriendListItem>(cell => cell.Data!.friendTableRowData!.IsMystery));
        Assert.NotEmpty(Player.All<UI_MissionItem>());
        Assert.NotNull(Player.Find("Buy/Lock"));

        Player.Click(Player.ScrollTo<UI_FriendListItem>(cell => cell.Data!.friendTableRowData == package));
        Assert.Same(package, Selected);
        Assert.Empty(Player.All<UI_MissionItem>());
        Assert.Null(Player.Find("Buy/Lock"));
        // The expected text depends on the table: a creature owned to its limit shows the maximum
        // label, any other shows its name.
        Assert.True(Player.Sees(Player.Runtime.Texts.Get(package.IsOwnedToLimit ? "btn_friend_max" : package.TextcodeName)));
    }

    [Fact]
    public void TheCatalogueReopensWhereItWasLeft()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Open();
        // One step left of the opening page lies the whale class, a filter that differs from the
        // default and so can prove that it was remembered.
        Player.Click("Left_Btn");
        Player.Wait(0.5f);
        Assert.All(Listed, row => Assert.Equal(eFriendClassType.Whale, row.ClassType));
        Player.Click("UI_ListContainer/Cell 2");
        var chosen = Selected;

        // The scene is left from another tab, which has no filter, and must still come back with
        // the earlier class and creature.
        Player.Click("UI_ToggleItem (1)");
        Assert.Null(Player.Find("UI_FriendFilterItem"));
        Player.Press(Key.Escape);
        Player.Click("UI_MenuItem (1)");
        Player.Wait(0.5f);

        // Two nulls would pass as the same object, so a selection must be shown to have existed
        // before the comparison means anything.
        Assert.NotNull(chosen);
        Assert.Same(chosen, Selected);
        Assert.All(Listed, row => Assert.Equal(eFriendClassType.Whale, row.ClassType));
    }

    [Fact]
    public void ANewCoralAnnouncesItsCreatureAndLeadsToItsPage()
    {
        // The avatar's level is set to exactly what coral 105002 requires, so the second cell
        // offers its unlock button while the third does not.
        Player.WithSave(Saves.Graduate, Saves.Rich, user => user.actor.Avatar.level = Tables.Coral[105002]!.UnlockLevel).EnterTank();
        Player.Click("UI_MenuItem (2)");
        Assert.Null(Player.Find("UI_CoralContainer/Cell 2/Unlock_Btn"));

        Player.Click("UI_CoralContainer/Cell 1/Unlock_Btn");
        Player.Click("UI_FriendCreatePopup/Close_Btn");
        Assert.True(User.coral.IsOwned(105002));
        Assert.NotNull(Player.Find("UI_CoralContainer/Cell 1/Research"));

        Player.Click("UI_CoralScene/Exit_Btn");
        Player.Click("UI_FriendUnlockPopup/Go_Btn");
        Player.Wait(1f);
        Assert.Equal(109002, Selected?.Index);

        // Leaving the page that the announcement led to must not bring the announcement up again.
        Player.Press(Key.Escape);
        Player.Wait(1f);
        Assert.False(Player.IsOpen<UI_FriendUnlockPopup>());
    }

    [Fact]
    public void HoldingACoralsButtonLevelsItUpForAsLongAsThePurseLasts()
    {
        const int CORAL = 105001;
        // Without hearts the research click below must change nothing, while the coral's level can
        // still rise.
        Player.WithSave(Saves.Graduate, Saves.Rich, user => user.wallet.heart = 0).EnterTank();
        Player.Click("UI_MenuItem (2)");

        Player.Hold("UI_CoralContainer/Cell 0/Level/Upgrade_Btn", 1.5f);
        // A range is accepted because the number of repeats depends on how the hold falls on the
        // frames.
        Assert.InRange(User.coral.GetCoralLevel(CORAL), 7, 13);
        Assert.True(Player.Sees($"LV.{User.coral.GetCoralLevel(CORAL)}"));

        Player.Click("UI_CoralContainer/Cell 0/Research/Upgrade_Btn");
        Assert.Equal(0, User.coral.GetCoralResearchLevel(CORAL));
        // Pays for exactly one step of research, so a hold of a full second must stop at level 1
        // when the hearts run out.
        User.wallet.Add(eRewardType.Heart, Formula.CoralResearchNextCost(CORAL));
        Assert.Null(Player.Find("UI_CoralContainer/Cell 0/Research/Lock"));
        // Must be taken before the research changes the harvest. Both figures are scaled by 100
        // before they become whole numbers, which keeps two decimals: from 2.5 to 3 the expected
        // text is 300 * 100 / 250 = 120%.
        var before = Harvest();
        Player.Hold("UI_CoralContainer/Cell 0/Research/Upgrade_Btn", 1f);
        Assert.Equal(1, User.coral.GetCoralResearchLevel(CORAL));

        // The research row promises the next harvest as a share of today's, and keeps its word.
        Assert.Contains($"{(Harvest() * 100).ToLong() * 100 / (before * 100).ToLong()}%", Player.VisibleTexts);

        static BigInteger Harvest() =>
            Formula.Core.CoralProduct(CORAL, normalizedToSec: false, applySkillMultiplier: true, applyGroupFriendBonus: true);
    }

    /// <summary>Whether the page's figure carries the fish that says it counts those swimming.</summary>
    private bool ShowsSwimmingMark() => Player.Find("UI_FriendInfoContainer/Amount")?.Children.OfType<Image>().Single().IsActive == true;

    /// <summary>
    /// Cuts off whatever stands before the sign, so that page and popup can word their lines
    /// differently: "Growth ×1.5" becomes "×1.5". The order of the texts is kept and counts in the
    /// comparison.
    /// </summary>
    private List<string> Factors() => [.. Player.VisibleTexts.Where(text => text.Contains('×')).Select(text => text[text.IndexOf('×')..])];

    private void Open()
    {
        Player.Click("UI_MenuItem (1)");
        Player.Wait(0.5f);
    }

    private void FinishShow()
    {
        Player.WaitUntil(() => Player.Find("UI_FriendCreatePopup/Content") is not null);
        Player.Wait(0.5f);
        Player.Click("UI_FriendCreatePopup/Close_Btn");
    }
}
