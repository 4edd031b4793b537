/*
 * Tests the game's clock, which follows the device until the server has answered and then counts
 * on from the server's time. Replies come from the fake web service, and the fake clock moves only
 * when told to. Sync asks once directly; the later tests switch on the check made every frame and
 * count the requests that result.
 */
namespace Velmo.Game.Tests;

public sealed class TimeMgrTests : GameFixture
{
    [Fact]
    public void TheClockIsTheDevicesUntilAReplyAndTheServersAfterIt()
    {
        Assert.Equal(FakePlatform.START_TIME.UtcDateTime, TimeMgr.Instance.CurrentTimeUtc);
        Assert.Equal(DateTimeKind.Utc, TimeMgr.Instance.CurrentTimeUtc.Kind);

        Assert.True(Sync("""{"timestamp": 0}"""));
        Platform.Clock.Advance(TimeSpan.FromSeconds(42));

        Assert.Equal(DateTime.UnixEpoch.AddSeconds(42), TimeMgr.Instance.CurrentTimeUtc);
    }

    /// <summary>
    /// An empty reply and a fraction are refused, and so is 1800000000000, which as seconds lies
    /// far beyond the last date a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"timestamp": 1.5}""")]
    [InlineData("""{"timestamp": 1800000000000}""")]
    public void AnUnreadableReplyFailsAndLeavesTheClockAlone(string reply)
    {
        Assert.False(Sync(reply));
        Assert.Equal(Platform.Clock.GetUtcNow().UtcDateTime, TimeMgr.Instance.CurrentTimeUtc);
    }

    /// <summary>
    /// The first frames send one request. 290 seconds later none is due, at 301 a second goes out,
    /// and a clock set back an hour also triggers one.
    /// </summary>
    [Theory]
    [InlineData(290, 1)]
    [InlineData(301, 2)]
    [InlineData(-3600, 2)]
    public void ItSynchronisesByItselfWhenDueOrWhenTheDeviceClockWentBack(int seconds, int requests)
    {
        TimeMgr.Instance.EnableCheckEveryFrame = true;
        Step(frames: 5);

        Platform.Clock.AdjustTime(Platform.Clock.GetUtcNow().AddSeconds(seconds));
        Step(frames: 5);

        Assert.Equal(requests, Platform.Web.Requests.Count);
    }

    [Fact]
    public void ItWaitsForTheNetwork()
    {
        Platform.Web.IsReachable = false;
        TimeMgr.Instance.EnableCheckEveryFrame = true;
        Step(frames: 5);
        Assert.Empty(Platform.Web.Requests);

        Platform.Web.IsReachable = true;
        Step(frames: 5);
        Assert.Single(Platform.Web.Requests);
    }

    [Fact]
    public void AServiceThatRefusesIsLeftAloneForAWhile()
    {
        Platform.Web.Replies[WebEndpoints.SERVER_TIME] = new WebReply(false, "Refused.");
        TimeMgr.Instance.EnableCheckEveryFrame = true;
        // One and a half retry periods have room for the first attempt and one retry; asking every
        // frame would give far more than two.
        for (var elapsed = 0f; elapsed < 1.5f * TimeMgr.RETRY_SEC; elapsed += Runtime.Time.UnscaledDelta)
        {
            Step();
        }

        Assert.Equal(2, Platform.Web.Requests.Count);
    }

    private bool? Sync(string reply)
    {
        bool? result = null;
        Platform.Web.Replies[WebEndpoints.SERVER_TIME] = new WebReply(true, reply);
        TimeMgr.Instance.SyncServerTime(force: true, timeout: null, isSuccess => result = isSuccess);
        // The callback must not come during the call itself; the answer arrives with the next
        // frame.
        Assert.Null(result);
        Step();
        return result;
    }
}
