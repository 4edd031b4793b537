/*
 * Answers every advert request by opening an Interlude and turns its outcome into the service's
 * events. Load and the banner methods do nothing, so callers can go straight to Show.
 */
namespace Velmo.Game.UI;

/// <summary>Adverts for a platform that has none: a short, quiet interlude that is always ready. There are no banners.</summary>
public sealed class InterludeAdvertService(int seconds) : IAdvertService
{
    private Interlude? m_interlude;

    public event Action? RewardedCompleted;

    public event Action? RewardedSkipped;

    public event Action? InterstitialCompleted;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public bool IsReady(AdvertKind kind, string? placement = null) => true;

    public void Load(AdvertKind kind)
    {
    }

    public void Show(AdvertKind kind, string? placement = null)
    {
        // The field still holds the last interlude after that one has ended by itself. One
        // replaced while running reports nothing, as only its own late update calls back.
        m_interlude.SafeDestroy();
        m_interlude = Interlude.Open(seconds, isWatched => Report(kind, isWatched));
    }

    public void ShowBanner(BannerPosition position)
    {
    }

    public void HideBanner()
    {
    }

    public void DestroyBanner()
    {
    }

    private void Report(AdvertKind kind, bool isWatched)
    {
        // Only a rewarded advert tells staying from skipping; another kind raises
        // InterstitialCompleted either way.
        var rewarded = isWatched ? RewardedCompleted : RewardedSkipped;
        (kind == AdvertKind.Rewarded ? rewarded : InterstitialCompleted).SafeInvoke();
    }
}
