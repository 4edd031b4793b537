/*
 * Checks the daily reward calendar and the gift for the second day, both of which depend on the
 * date. The tests move time by restarting after an absence or by shifting the clock, then collect
 * through the buttons and read the save. Killing the game and returning shows whether a reward was
 * stored and whether it can be collected again.
 */
namespace Velmo.Journeys;

public sealed class GiftJourneys : Journey
{
    private const string SECOND_DAY_BUTTON = "UI_Notice2DayReward";

    [Fact]
    public void TheCalendarOpensByItselfOnceADayAndPaysEachDayOnce()
    {
        // Clearing the date of the last automatic opening makes the calendar due, so it appears
        // right after the title.
        Player.WithSave(Saves.Graduate, user => user.attendanceReward.forceOpenDate = default).PassTitle();
        var calendar = Player.WaitFor<UI_DailyRewardPopup>();
        // Holding the button for a second must still pay only once. The exact comparison below
        // relies on the save starting without rubies.
        Player.Hold("Receive_Btn", 1f);
        Assert.Equal(Tables.AttendanceReward[1]!.RewardQuantityList[0], User.wallet.ruby);

        Player.Click("UI_DailyRewardItem (1)/Reward_Btn");
        Assert.Null(Player.Find("Receive_Btn"));
        Player.Press(Key.Escape);
        Assert.False(calendar.IsShowDetailPopup);
        Player.Press(Key.Escape);
        Player.WaitFor<UI_MainScene>();

        Player.Kill();
        Player.PassTitle();
        Assert.False(Player.IsOpen<UI_DailyRewardPopup>());
        Assert.Equal(1, User.attendanceReward.lastCheckDay);

        // Three days pass, yet the next reward is day 2, not day 4: the calendar counts days
        // collected, and missed days aren't skipped.
        Player.MoveClock(TimeSpan.FromDays(3));
        Player.Click("UI_MenuItem (8)");
        Player.Click("Receive_Btn");
        Assert.Equal(2, User.attendanceReward.lastCheckDay);
    }

    /// <summary>
    /// Days 5 and 25 have only a later page and days 20 and 40 only an earlier one, so the arrows
    /// stay within a block of twenty days.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(20, true, false)]
    [InlineData(25, false, true)]
    [InlineData(40, true, false)]
    public void APagesLastDayBringsItsCreatureWithAllItsActions(int day, bool hasEarlierPage, bool hasLaterPage)
    {
        // Setting the last collected day to one below today makes exactly the tested day
        // collectable.
        Player.WithSave(Saves.Graduate, user => (user.attendanceReward.lastCheckDay, user.attendanceReward.today) = (day - 1, day))
            .EnterTank();
        var friend = Tables.Friend[Tables.AttendanceReward[day]!.RewardIdxList[0]]!;
        Player.Click("UI_MenuItem (8)");
        Assert.Equal((hasEarlierPage, hasLaterPage), (Player.Find("Left_Btn") is not null, Player.Find("Right_Btn") is not null));

        Player.Click("Receive_Btn");
        Player.WaitFor<UI_FriendCreatePopup>();
        // Kills the game with the creature's popup still open, so the reward has to be saved
        // before the popup is closed.
        Player.Kill();
        Player.EnterTank();

        Assert.Equal(1, User.friend.GetFriendCount(friend.Index));
        Assert.All(friend.CommuneActionList, action => Assert.True(User.commune.OwnedCommune(friend.Index, action)));
    }

    /// <summary>
    /// After 23 hours just under one of the 24 is left, hence "00:59:" and no button to collect.
    /// </summary>
    [Fact]
    public void TheSecondDaysGiftCountsDownAndNeedsTheServersTime()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Player.Restart(away: TimeSpan.FromHours(23));
        Player.Click(SECOND_DAY_BUTTON);
        Assert.True(Player.Sees("00:59:"));
        Assert.Null(Player.Find("Reward_Btn"));

        Player.MoveClock(TimeSpan.FromHours(1));
        // The wait is over, but without the server nothing may be given. The same button must work
        // once the connection is back, so the failed try doesn't use up the gift.
        Player.Platform.Web.IsReachable = false;
        Player.Click("Reward_Btn");
        Player.WaitFor<UI_ConfirmPopup>();
        Player.Press(Key.Escape);
        Assert.False(User.friend.IsOwnedFriend(UI_2DayRewardPopup.GIFT_FRIEND_IDX));

        Player.Platform.Web.IsReachable = true;
        Player.Click("Reward_Btn");
        Player.WaitFor<UI_FriendCreatePopup>();
        Player.CloseAll();
        Assert.Equal(1, GameMgr.Instance.FriendHandler.GetCount(UI_2DayRewardPopup.GIFT_FRIEND_IDX));
        Assert.Null(Player.Find(SECOND_DAY_BUTTON));
    }
}
