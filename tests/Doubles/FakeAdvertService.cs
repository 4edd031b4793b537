/*
 * Plays the part of an advert provider with one advert in stock. Show uses up the stock and leaves
 * the advert up until WatchToEnd or Skip ends it; Load, or setting HasAdvert, restocks it.
 */
namespace Velmo.Doubles;

/// <summary>An advert that stays up until it is told how to end.</summary>
public sealed class FakeAdvertService : IAdvertService
{
    public event Action? RewardedCompleted;

    public event Action? RewardedSkipped;

    public event Action? InterstitialCompleted;

    public bool IsInitialized { get; private set; }

    public bool HasAdvert { get; set; } = true;

    public AdvertKind? Showing { get; private set; }

    public void Initialize() => IsInitialized = true;

    public bool IsReady(AdvertKind kind, string? placement = null) => HasAdvert && Showing is null;

    public void Load(AdvertKind kind) => HasAdvert = true;

    public void Show(AdvertKind kind, string? placement = null)
    {
        Showing = kind;
        HasAdvert = false;
    }

    public void WatchToEnd() => End(Showing == AdvertKind.Rewarded ? RewardedCompleted : InterstitialCompleted);

    public void Skip() => End(RewardedSkipped);

    public void ShowBanner(BannerPosition position)
    {
    }

    public void HideBanner()
    {
    }

    public void DestroyBanner()
    {
    }

    /// <summary>
    /// Throws when nothing is showing, so a test cannot end an advert that was never shown. Showing
    /// is cleared before the event is raised, so a handler already sees the advert gone.
    /// </summary>
    private void End(Action? report)
    {
        _ = Showing ?? throw new InvalidOperationException("No advert is showing.");
        Showing = null;
        report?.Invoke();
    }
}
