/*
 * Follows the daily quest board through play, rewards, a change of friend and the turn of the day.
 * The tests fill quests by playing or through Progress.DailyQuests, press the board's buttons, and
 * move the clock to reach the next day. Where a result has to last, the game is killed and entered
 * again before the saved data is checked. The fake web service supplies the server time, and one
 * test makes it fail.
 */
namespace Velmo.Journeys;

public sealed class DailyQuestJourneys : Journey
{
    private static UserDailyQuestData Board => User.dailyQuest;

    /// <summary>
    /// Two seconds beyond the board's expiry, so that moving the clock by this much lands safely in
    /// the next day.
    /// </summary>
    private static TimeSpan UntilNextDay => Board.expireTime - TimeMgr.Instance.CurrentTimeUtc + TimeSpan.FromSeconds(2);

    [Fact]
    public void PlayingFillsTheQuestsAndEachPaysOnce()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        foreach (var skill in (string[])["UI_SkillItem", "UI_SkillItem (2)"])
        {
            Player.Click(skill);
            Player.Click("Use_Btn");
            Player.Wait(1f);
        }

        Player.Click("UI_NoticeItem");
        // Longer frames make the waiting cheaper: 60 seconds take 300 of them.
        Player.FrameSeconds = 0.2f;
        Player.Wait(60f);
        Assert.True(Player.Sees("(1/15 min)"));

        // Worked out before the press, since collecting the reward changes the wallet.
        var expected = User.wallet.heart + DailyQuestHandler.HeartsOf(Tables.DailyQuest[6]!);
        Player.Click("Cell 0/Reward_Btn");
        // The second press has to fail, or the same quest could pay twice.
        Assert.Throws<PlaytestException>(() => Player.Click("Cell 0/Reward_Btn"));
        Assert.True(Player.Sees("1/6"));

        // A collected quest, last in the list, keeps its reward's room, so that its bar is no longer than the others'.
        Player.Wheel(-20f, Player.Find("Cell 0")!.ScreenCenter);
        Player.Wait(0.5f);
        var bars = Player.All<UI_DailyQuestItem>().Select(quest => (Element)quest.Node.FindDescendant("Bar")!).ToList();
        _ = bars[0].CanvasPosition; // lays the canvas out
        Assert.Single(bars.Select(bar => MathF.Round(bar.Size.X)).Distinct());
        Player.Kill();
        Player.EnterTank();
        Assert.InRange(User.wallet.heart.ToLong(), expected.ToLong() - 1, expected.ToLong() + 1);
        Assert.Equal(1, Board.QuestCompleteCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFinalRewardTeachesTheSpecialActionAndMidnightBringsANewBoard(bool isFriendInTank)
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var friend = Tables.Friend[Board.friendIdx]!;
        var shells = User.wallet.shell;
        GameMgr.Instance.FriendHandler.SetFriend(friend.Index, isFriendInTank ? 1 : 0);
        foreach (var row in Tables.DailyQuest.LiveTableRowDataList)
        {
            // Gives each live quest its full amount at once, so that the rewards can be collected
            // without playing.
            Progress.DailyQuests.SetProgress(row.DailyQuestType, row.Amount);
        }

        Player.Click("UI_NoticeItem");
        foreach (var _ in Board.questDataList)
        {
            // Asked before each press: the final reward must stay closed while even one quest is
            // uncollected.
            Assert.False(GameMgr.Instance.DailyQuestHandler.IsObtainableReward);
            Player.Click("Cell 0/Reward_Btn");
        }

        Player.Wait(0.5f);
        Player.Click("FinalReward_Btn");
        // The activity popup opens only if the friend is in the tank, but the action itself is
        // learnt in both cases, as checked after the restart.
        Assert.Equal(isFriendInTank, Player.IsOpen<UI_ActivityPopup>());
        Player.Kill();
        Player.EnterTank();
        Assert.Equal(shells + DailyQuestHandler.SHELL_REWARD_AMOUNT, User.wallet.shell);
        Assert.True(User.commune.OwnedCommune(friend.Index, friend.SpecialCommuneIdx));
        Assert.Null(Player.Find("UI_NoticeItem"));

        // UntilNextDay reaches 2 seconds past expiry, so 5 less stops 3 seconds before it. After
        // the wait of one second the old board must still stand, and the new one has to come
        // within the next 6.
        Player.MoveClock(UntilNextDay - TimeSpan.FromSeconds(5));
        Player.Wait(1f);
        Assert.True(Board.reward);
        Player.WaitUntil(() => Player.Find("UI_NoticeItem") is not null, seconds: 6f);
        Assert.All(Board.questDataList, quest => Assert.Equal((0, false), (quest.amount, quest.reward)));
    }

    [Fact]
    public void AFailingServiceIsAskedOnceAMinuteWhileTheCountdownRestsAtZero()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_COMMUNE, 2);
        Player.Click("UI_NoticeItem");
        var web = Player.Platform.Web;
        web.Replies[WebEndpoints.SERVER_TIME] = new WebReply(false, "Down for the night.");
        // Emptied so that the count below covers only requests made after the service began to
        // fail.
        web.Requests.Clear();

        Player.FrameSeconds = 0.2f;
        Player.MoveClock(UntilNextDay);
        Player.Wait(50f);
        // In 50 seconds, less than the minute between attempts, a single request with a timeout
        // may go out. Until it succeeds the old board stays, with its 2 of 3.
        Assert.Single(web.Requests, request => request.Timeout is not null);
        Assert.True(Player.Sees("00:00:00"));
        Assert.True(Player.Sees("(2/3)"));

        web.Replies.Clear();
        // 50 and 12 seconds make 62, just past the minute, so the next attempt finds the service
        // working and brings a board at 0 of 3.
        Player.Wait(12f);
        Assert.True(Player.Sees("(0/3)"));
    }

    [Fact]
    public void TheFriendOfTheDayIsChangedForRubiesOrOneAdvertADayAndTheQuestsStay()
    {
        // The rubies pay for exactly one change and the two coupons for two, so what is left at
        // the end shows what each way cost.
        Player.WithSave(Saves.Regular, user => (user.wallet.ruby, user.wallet.adsCoupon) = (DailyQuestHandler.CHANGE_COST, 2)).EnterTank();
        Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_COMMUNE, 2);
        Player.Click("UI_NoticeItem");

        foreach (var payment in (string[])["Ruby_Btn", "Ticket_Btn"])
        {
            var before = Board.friendIdx;
            Player.Click("Change_Btn");
            Player.Click($"Change/{payment}");
            Player.Click("ChangeResult/Ok_Btn");
            Assert.NotEqual(before, Board.friendIdx);
        }

        // The coupon stood in for an advert, which the board counts as soon as it is back.
        var interludes = Board.GetQuestData(eDailyQuestType.DAILY_QUEST_ADS_WATCH)!;
        Assert.Equal(1, interludes.amount);
        Assert.True(Player.Sees(Tables.DailyQuest[interludes.questIdx]!.ToString()));

        Player.Click("Change_Btn");
        // One coupon is still left, so the button is gone because of the daily limit and not for
        // want of a ticket.
        Assert.Null(Player.Find("Change/Ticket_Btn"));
        Player.Press(Key.Escape);
        Assert.True(Player.Sees("(2/3)"));
        Player.Kill();
        Player.EnterTank();
        Assert.Equal((0, 1), (User.wallet.ruby, User.wallet.adsCoupon));
    }
}
