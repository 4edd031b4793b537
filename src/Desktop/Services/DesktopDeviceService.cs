/*
 * Answers the game's questions about the machine from .NET's runtime information, SDL and the
 * graphics name given to the constructor. Social and review requests only write a log line, and
 * tracking consent completes at once as granted.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using SDL;

namespace Quorbelin.Desktop.Services;

/// <summary>This computer. What a phone would ask the player is granted at once, or noted in the log.</summary>
public sealed class DesktopDeviceService(string graphicsDevice) : IDeviceService
{
    public string? AppVersion => Assembly.GetEntryAssembly()?.GetName().Version?.ToString(fieldCount: 3);

    public string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores)";

    public string GraphicsDevice => graphicsDevice;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string SystemLanguage => PreferredLanguageCode() switch
    {
        "en" => "English",
        "ja" => "Japanese",
        "ko" => "Korean",
        "th" => "Thai",
        _ => "Unknown",
    };

    public void InitializeSocial() => Log.Info("Social: there is no network to join on a desktop");

    public void RequestReview() => Log.Info("Rating: there is no store to rate the game in on a desktop");

    public Task<bool> RequestTrackingConsentAsync() => Task.FromResult(true);

    private static unsafe string? PreferredLanguageCode()
    {
        int count;
        SDL_Locale** locales = SDL3.SDL_GetPreferredLocales(&count);
        // The list and its strings go with the one SDL_free below, so the code is copied into a
        // managed string first. A count of zero skips the dereference and leaves null, which
        // SystemLanguage turns into Unknown.
        string? code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL3.SDL_free(locales);
        return code;
    }
}
