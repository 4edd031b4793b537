using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorbelin.Desktop.Services;

/// <summary>This computer. What a phone would ask the player is granted at once, or noted in the log.</summary>
public sealed class DesktopDeviceService(string graphicsDevice) : IDeviceService
{
    public string? AppVersion => Assembly.GetEntryAssembly()?.GetName().Version?.ToString(fieldCount: 3);

    public string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores)";

    public string GraphicsDevice => graphicsDevice;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public void InitializeSocial() => Log.Info("Social: there is no network to join on a desktop");

    public void RequestReview() => Log.Info("Rating: there is no store to rate the game in on a desktop");

    public Task<bool> RequestTrackingConsentAsync() => Task.FromResult(true);
}
