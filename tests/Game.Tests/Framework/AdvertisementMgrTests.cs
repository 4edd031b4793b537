/*
 * Follows a rewarded advert from the request to its outcome, with the fake platform playing the
 * advert. The constructor's callback and the one given in Show write to the same list, so m_calls
 * holds the order of the calls as well as their results.
 */
namespace Velmo.Game.Tests;

public sealed class AdvertisementMgrTests : GameFixture
{
    private readonly List<string> m_calls = [];

    public AdvertisementMgrTests() => AdvertisementMgr.Instance.Initialize(() => m_calls.Add("watched"));

    [Fact]
    public void ACouponIsSpentInPlaceOfAnAdvertAndWithNeitherNothingHappens()
    {
        Assert.Equal(2, Show(coupons: 3));
        Assert.Null(Platform.Adverts.Showing);

        Platform.Adverts.HasAdvert = false;
        Assert.Equal(0, Show(coupons: 0));

        // These come from the first Show alone; the second had neither coupon nor advert and
        // called nobody.
        Assert.Equal(["True", "watched"], m_calls);
        Assert.Empty(Platform.Analytics.Events);
    }

    /// <summary>
    /// Skipping after 25 seconds still earns the reward, under an event of its own, while skipping
    /// after 20 does not.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "True watched", "ad_reward_success")]
    [InlineData(true, 25, "True watched", "ad_reward_success_exception")]
    [InlineData(true, 20, "False", "ad_reward_fail")]
    public void AnAdvertReportsHowItEndedAndTheNextIsLoaded(bool isSkipped, int seconds, string calls, string analyticsEvent)
    {
        Show(coupons: 0);
        Platform.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Action end = isSkipped ? Platform.Adverts.Skip : Platform.Adverts.WatchToEnd;
        end();

        Assert.Equal(calls, string.Join(' ', m_calls));
        Assert.Equal([analyticsEvent], Platform.Analytics.Events);
        Assert.True(AdvertisementMgr.Instance.IsRewardedAdReady());
    }

    /// <summary>
    /// The manager takes the coupons by reference, so the returned count shows whether one was
    /// spent.
    /// </summary>
    private long Show(long coupons)
    {
        AdvertisementMgr.Instance.ShowRewardedAd(ref coupons, isSuccess => m_calls.Add(isSuccess.ToString()));
        return coupons;
    }
}
