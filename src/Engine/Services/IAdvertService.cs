namespace Quorbelin.Engine.Services;

/// <summary>Shows adverts, and says on the main thread how each one ended. A null placement is the default one.</summary>
public interface IAdvertService
{
    event Action? RewardedCompleted;

    event Action? RewardedSkipped;

    event Action? InterstitialCompleted;

    bool IsInitialized { get; }

    void Initialize();

    bool IsReady(AdvertKind kind, string? placement = null);

    void Load(AdvertKind kind);

    void Show(AdvertKind kind, string? placement = null);

    void ShowBanner(BannerPosition position);

    void HideBanner();

    void DestroyBanner();
}

public enum AdvertKind
{
    Rewarded,
    Interstitial,
}

public enum BannerPosition
{
    Top,
    Bottom,
}
