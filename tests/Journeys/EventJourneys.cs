/*
 * Plays the event in which cubes buy creatures and the total spent earns a final one. Buy chooses
 * a creature, presses the button and watches the show to its end, after which the new state can be
 * checked. Cubes are held in the exploration data and the spent total in the event data, so both
 * are compared. One test covers the link back to exploration, and another feeds progress in
 * directly to check an unlock condition.
 */
namespace Velmo.Journeys;

public sealed class EventJourneys : Journey
{
    private const int EVENT = 1;
    private const int LANTERN = 109162;
    private const int BROOMTAIL = 109163;
    private const int DEER = 109166;
    private const int LIGHTHOUSE = 109171;

    private static int Cubes => User.exploration.GetOwnedCount(eRewardType.Cube_A);

    [Fact]
    public void ACreatureIsBoughtThroughItsShowAndUnlocksTheNext()
    {
        Player.WithSave(Saves.Graduate, user => user.exploration.AddItem(eRewardType.Cube_A, 200)).EnterTank();
        Player.SelectEventFriend(BROOMTAIL);
        // The broomtail stays locked until the lantern has been bought, so no buy button may be
        // there yet.
        Assert.True(Player.Sees("Locked") && Player.Find("Buy_Btn") is null);

        Buy(LANTERN);
        Player.WaitFor<UI_FriendUnlockPopup>();
        // Because the purchase unlocks the next creature, the show ends at the unlock popup and
        // not back in the event scene.
        Assert.False(Player.IsOpen<UI_EventScene>());
        Assert.Equal(1, GameMgr.Instance.FriendHandler.GetCount(LANTERN));

        Player.ClickText("Take a look");
        Player.Wait(1f);
        Player.Click("Buy_Btn");
        Player.WatchEventShow();
        // Holds both when the button is missing and when it is there but cannot be pressed.
        Assert.False(Player.WaitFor<UI_EventScene>().Node.FindDescendant("Buy_Btn") is Button { Interactable: true });

        Player.Kill();
        Player.EnterTank();
        // Of 200 cubes the two purchases took 150, and the reload must find both the remainder and
        // the spent total.
        Assert.Equal((50, 150), (Cubes, User.events.GetCubeConsumeCount(EVENT)));
        Assert.Equal(1, GameMgr.Instance.FriendHandler.GetCount(BROOMTAIL));
    }

    [Fact]
    public void TheFinalRewardIsEarnedBySpendingAndGivenOnce()
    {
        Player.WithSave(Saves.Graduate, Saves.Rich, user =>
        {
            // 50 short of the 3600 needed, so that the next purchase completes it.
            user.events.SetCubeConsumeCount(EVENT, 3550);
            // Already unlocked, so that buying the lantern opens no unlock popup in the way of the
            // next steps.
            user.events.friendUnlock.unlockIdxList.Add(BROOMTAIL);
            user.events.AddFriend(LANTERN);
            user.events.AddFriend(LANTERN);
        }).EnterTank();
        Player.SelectEventFriend(LIGHTHOUSE);
        Assert.True(Player.Sees("3550/3600") && Player.Find("Reward_Btn") is null);

        Buy(LANTERN);
        Assert.True(Player.Sees("All collected"));
        // Taken after the purchase, so that the comparison at the end shows the final reward to be
        // free.
        var cubes = Cubes;
        Player.SelectEventFriend(LIGHTHOUSE);
        Player.Click("Reward_Btn");
        Player.WatchEventShow();

        Player.Restart();
        Player.SelectEventFriend(LIGHTHOUSE);
        Assert.Null(Player.Find("Reward_Btn"));
        // Asks for the reward again without the button, which is already gone. The count must stay
        // at one, so the rule isn't kept by the screen alone.
        GameMgr.Instance.CreateFriendEvent(eCreateType.Reward, LIGHTHOUSE, returnCurrentScene: true);
        Assert.Equal((1, cubes), (User.events.GetFriendCount(LIGHTHOUSE), Cubes));
    }

    [Fact]
    public void CubesSpentAtTheLimitBringBackTheHiddenOnes()
    {
        Player.WithSave(Saves.Graduate, user => user.exploration.AddItem(eRewardType.Cube_A, ExplorationHandler.ITEM_LIMIT_COUNT))
            .EnterTank();
        var exploration = GameMgr.Instance.ExplorationHandler;
        exploration.Operate(ExplorationHandler.eOperateType.Free, null);
        Player.Wait(1f);
        Assert.NotEmpty(exploration.ItemList);
        // The run does place its cubes, but hides them as long as no more can be held.
        Assert.DoesNotContain(exploration.ItemList, cube => cube.IsActive);

        Buy(LANTERN);
        Assert.True(Cubes < ExplorationHandler.ITEM_LIMIT_COUNT);
        Assert.All(exploration.ItemList, cube => Assert.True(cube.IsActive));
    }

    [Fact]
    public void AConditionCountsOnlyWhatItNames()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var condition = Tables.EventUnlockCondition.ConditionsOf(DEER).Single();

        // The full amount for another skill must not count. One less than the amount for the right
        // skill isn't enough either, and the last single use then unlocks the deer.
        Progress.Events.SetProgress(eUnlockConditionType.SKILL_USE, condition.SkillIdx + 1, condition.Amount);
        Progress.Events.SetProgress(eUnlockConditionType.SKILL_USE, condition.SkillIdx, condition.Amount - 1);
        Assert.False(Progress.Events.IsUnlocked);

        Progress.Events.SetProgress(eUnlockConditionType.SKILL_USE, condition.SkillIdx, 1);
        Assert.Equal([DEER], Progress.Events.UnlockFriendIdxList);
    }

    private void Buy(int idx)
    {
        Player.SelectEventFriend(idx);
        Player.Click("Buy_Btn");
        Player.WatchEventShow();
    }
}
