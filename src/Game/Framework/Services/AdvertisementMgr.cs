global using OnAdvertisementEventHandler = System.Action<bool>;
global using OnWatchVideoAdsEventHandler = System.Action;

namespace Quorbelin.Framework;

/// <summary>The one place that shows adverts, or spends a coupon in place of one.</summary>
public sealed class AdvertisementMgr : Singleton<AdvertisementMgr>
{
    /// <summary>An advert that is closed after this long counts as watched.</summary>
    private static readonly TimeSpan WATCHED_AFTER = TimeSpan.FromSeconds(20);

    private OnAdvertisementEventHandler? m_onAdvertisementEventHandler;
    private OnWatchVideoAdsEventHandler? m_onWatchVideoAdsEventHandler;
    private DateTimeOffset? m_adStartTime;

    private static IAdvertService Adverts => Runtime.Services.Get<IAdvertService>();

    /// <param name="handler">Runs after every advert that counts as watched, and after every coupon spent.</param>
    public void Initialize(OnWatchVideoAdsEventHandler? handler)
    {
        if (!Adverts.IsInitialized)
        {
            Adverts.Initialize();
        }

        m_onAdvertisementEventHandler = null;
        m_onWatchVideoAdsEventHandler = handler;
    }

    public bool IsRewardedAdReady() => Adverts.IsReady(AdvertKind.Rewarded);

    public void LoadRewardedAd()
    {
        if (!IsRewardedAdReady())
        {
            Adverts.Load(AdvertKind.Rewarded);
        }
    }

    /// <summary>
    /// Spends a coupon if there is one (the caller saves the balance), and otherwise shows an advert. With neither to hand,
    /// <paramref name="handler"/> is never called.
    /// </summary>
    public void ShowRewardedAd(ref long adsCoupon, OnAdvertisementEventHandler? handler)
    {
        if (adsCoupon <= 0)
        {
            ShowRewardedAd(placement: null, handler);
            return;
        }

        adsCoupon--;
        handler.SafeInvoke(true);
        m_onWatchVideoAdsEventHandler.SafeInvoke();
    }

    public void ShowRewardedAd(string? placement, OnAdvertisementEventHandler? handler)
    {
        if (Adverts.IsReady(AdvertKind.Rewarded, placement))
        {
            m_onAdvertisementEventHandler = handler;
            m_adStartTime = Runtime.Clock.GetUtcNow();
            Adverts.Show(AdvertKind.Rewarded, placement);
        }
    }

    public bool IsInterstitialAdReady(string? placement = null) => Adverts.IsReady(AdvertKind.Interstitial, placement);

    public void ShowInterstitialAd(OnAdvertisementEventHandler? handler) => ShowInterstitialAd(placement: null, handler);

    public void ShowInterstitialAd(string? placement, OnAdvertisementEventHandler? handler)
    {
        if (IsInterstitialAdReady(placement))
        {
            m_onAdvertisementEventHandler = handler;
            Adverts.Show(AdvertKind.Interstitial, placement);
        }
    }

    public void ShowBannerAd(BannerPosition position) => Adverts.ShowBanner(position);

    public void HideBannerAd() => Adverts.HideBanner();

    public void DestroyBannderAd() => Adverts.DestroyBanner();

    protected override void OnEnable()
    {
        Adverts.InterstitialCompleted += OnInterstitialCompleted;
        Adverts.RewardedCompleted += OnRewardedCompleted;
        Adverts.RewardedSkipped += OnRewardedSkipped;
    }

    protected override void OnDisable()
    {
        Adverts.InterstitialCompleted -= OnInterstitialCompleted;
        Adverts.RewardedCompleted -= OnRewardedCompleted;
        Adverts.RewardedSkipped -= OnRewardedSkipped;
    }

    private void OnInterstitialCompleted() => m_onAdvertisementEventHandler.SafeInvoke(true);

    private void OnRewardedCompleted() => FinishRewardedAd(isWatched: true, "ad_reward_success");

    private void OnRewardedSkipped()
    {
        var isWatched = Runtime.Clock.GetUtcNow() - m_adStartTime > WATCHED_AFTER;
        FinishRewardedAd(isWatched, isWatched ? "ad_reward_success_exception" : "ad_reward_fail");
    }

    private void FinishRewardedAd(bool isWatched, string analyticsEvent)
    {
        // Forgotten before it is fired, because the callback may start the next advert.
        var handler = m_onAdvertisementEventHandler;
        m_onAdvertisementEventHandler = null;
        m_adStartTime = null;

        handler.SafeInvoke(isWatched);
        if (isWatched)
        {
            m_onWatchVideoAdsEventHandler.SafeInvoke();
        }

        LoadRewardedAd();
        Runtime.Services.Get<IAnalyticsService>().LogEvent(analyticsEvent);
    }
}
