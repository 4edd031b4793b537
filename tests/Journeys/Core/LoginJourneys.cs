/*
 * Checks how the game copes with time: logging in without the time server, returning after an
 * absence, and earning while idle or minimised. BreakTheServer makes the time request fail, and
 * the platform's clock is moved by hand to imitate time away. Pausing the runtime stands for
 * minimising the window, so the clock is moved between pausing and resuming or quitting.
 */
namespace Velmo.Journeys;

public sealed class LoginJourneys : Journey
{
    private const string TIME_ENDPOINT = "getservertime";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutTheServerOnlyANewPlayerIsLoggedIn(bool isNew)
    {
        if (!isNew)
        {
            Player.WithSave(Saves.Graduate);
        }

        // Must come before the launch, because the login asks for the time as the game starts.
        BreakTheServer();
        Player.Launch().Wait(1f);
        Assert.Equal(isNew, TimeMgr.Instance.EnableCheckEveryFrame);
    }

    /// <summary>
    /// Two minutes away is accepted and 301 seconds is not, so the limit lies between them. A clock
    /// set back by 200 seconds is refused as well, although the gap is small.
    /// </summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(301, false)]
    [InlineData(-200, false)]
    public void OnlyAShortAbsenceIsTakenOnTrust(int secondsAway, bool isTrusted)
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var before = User.account.loginDate;
        // Broken only after the tank is entered, so that the first login still succeeds and only
        // the return lacks a server.
        BreakTheServer();

        Player.Runtime.SetPaused(true);
        Player.Platform.Clock.AdjustTime(Player.Platform.Clock.GetUtcNow().AddSeconds(secondsAway));
        Player.Runtime.SetPaused(false);
        Player.Wait(1f);

        Assert.Equal(isTrusted, User.account.loginDate > before);
        Assert.Equal(!isTrusted, Player.Sees(Player.Runtime.Texts.Get("popup_timeout_title")));
    }

    [Fact]
    public void IdleEarningsAccrueAndSurviveClosingTheWindow()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var (moonpiece, heart) = (User.wallet.moonpiece, User.wallet.heart);
        Player.Wait(30f);
        Assert.True(User.wallet.moonpiece > moonpiece && User.wallet.heart > heart);

        (moonpiece, heart) = (User.wallet.moonpiece, User.wallet.heart);
        // The allowance of 1 below covers the rounding: 10.7 is stored as 10, and 10 + 1 is still
        // more than 10.7.
        Player.Quit();
        Player.Launch();

        // A stored balance loses its fraction.
        Assert.True(User.wallet.moonpiece + 1 > moonpiece && User.wallet.heart + 1 > heart);
    }

    [Fact]
    public void ClosingAMinimisedWindowKeepsTheTimeSinceItWasMinimised()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var before = User.advertisingBM.offlineRewardData.offlineTimeSec;

        Player.Runtime.SetPaused(true);
        Player.Platform.Clock.AdjustTime(Player.Platform.Clock.GetUtcNow().AddHours(2));
        Player.Quit();
        Player.Launch().Wait(1f);

        // Two hours are 7200 seconds; ten either way leave room for the time that quitting and
        // launching take.
        Assert.InRange(User.advertisingBM.offlineRewardData.offlineTimeSec - before, 7190, 7210);
    }

    private void BreakTheServer() => Player.Platform.Web.Replies[TIME_ENDPOINT] = new WebReply(false, "Internal Server Error");
}
