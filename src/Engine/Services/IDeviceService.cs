namespace Quorbelin.Engine.Services;

/// <summary>Facts about the device, and the small requests that an app makes of it.</summary>
public interface IDeviceService
{
    string? AppVersion { get; }

    string DeviceModel { get; }

    string GraphicsDevice { get; }

    string OperatingSystem { get; }

    /// <summary>The English name of the language that the user prefers, such as "Korean"; "Unknown" when it has none here.</summary>
    string SystemLanguage { get; }

    void InitializeSocial();

    /// <summary>Asks the player to rate the game.</summary>
    void RequestReview();

    /// <summary>Asks whether the player agrees to tracking.</summary>
    Task<bool> RequestTrackingConsentAsync();
}
