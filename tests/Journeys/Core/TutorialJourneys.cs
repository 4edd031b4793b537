namespace Velmo.Journeys;

public sealed class TutorialJourneys : Journey
{
    public static TheoryData<int> Steps => [.. Enumerable.Range(1, GameMgr.MAX_TUTORIAL_STEP)];

    [Fact]
    public void ANewPlayerIsLedThroughEveryStepWithoutLongWaits()
    {
        List<int> shown = [];
        var pupil = new Pupil(Player) { OnStep = shown.Add };
        Player.Launch();
        Assert.True(Player.WaitFor<UI_TitleScene>().IsIntroAction);
        Player.PassTitle();
        Assert.True(User.tutorial.intro);
        var start = Player.Runtime.Time.Now;

        pupil.Finish();

        // The two steps that only wait for the first coral's price and card are over before they can be read.
        Assert.Equal(Enumerable.Range(1, GameMgr.MAX_TUTORIAL_STEP).Except([5, 7]), shown);
        Assert.InRange(Player.Runtime.Time.Now - start, 0, 300);
        AssertGraduated();
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void QuittingAtAnyStepResumesAndCanFinish(int step)
    {
        var pupil = new Pupil(Player);
        Player.PassTitle();
        pupil.PlayUntil(step);
        Player.Quit();

        Player.PassTitle();
        if (step == 1)
        {
            Assert.Equal(new BigInteger(1400), User.wallet.moonpiece);
        }

        pupil.Finish();
        AssertGraduated();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(19)]
    public void SkippingGrantsWhatTheStepsWouldHave(int step)
    {
        var pupil = new Pupil(Player);
        Player.PassTitle();
        pupil.PlayUntil(step);

        Player.Click("Helper/Skip_Btn");
        Player.WaitFor<UI_TitleScene>();
        Player.PassTitle();

        pupil.Finish();
        AssertGraduated();
    }

    private void AssertGraduated()
    {
        Assert.Equal((1000, 300, 10), (User.wallet.ruby, User.wallet.shell, User.wallet.adsCoupon));
        Assert.True(User.actor.Avatar.level >= 3 && User.commune.communeLevel >= 1 && User.coral.coralDataList.Count == 1);
        Assert.Equal(1, GameMgr.Instance.FriendHandler.TankSetCount);

        Player.Press(Key.Escape);
        Player.WaitFor<UI_DailyRewardPopup>();
        Player.Wait(1f);
        Player.Click("Receive_Btn");
        Assert.Equal(1, User.attendanceReward.lastCheckDay);
    }
}
