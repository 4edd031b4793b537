using System.Runtime;
using Quorbelin.Desktop.Audio;
using Quorbelin.Desktop.Services;
using Quorbelin.Desktop.Storage;
using Quorbelin.Desktop.UI;
using Quorbelin.Desktop.Video;
using Quorbelin.Desktop.Window;

namespace Velmo;

/// <summary>Wires the game to the desktop and runs it until it ends.</summary>
public static class Launcher
{
    private const string TITLE = "Velmo";
    private const string ICON = "UI/Title/app_icon.svg";

    /// <summary>The open water that the boot shows, from the top of the window down: the window opens in it rather than in black.</summary>
    private static readonly Gradient OpenWater = new(
        (0f, Color.Hex(0x48B3CE)), (0.125f, Color.Hex(0x3BA4C7)), (0.25f, Color.Hex(0x2D90BC)), (0.375f, Color.Hex(0x2177AD)),
        (0.5f, Color.Hex(0x1D619F)), (0.625f, Color.Hex(0x1A498C)), (0.75f, Color.Hex(0x183A7D)), (0.875f, Color.Hex(0x172F72)),
        (1f, Color.Hex(0x162A6C)));
    private const string START_PROFILE_FILE = "start.jit-profile";
    private const int FAILED = 1;

    /// <param name="dataFolder">Null for the user's usual one.</param>
    /// <param name="start">Puts what is to be played in the runtime.</param>
    /// <returns>The process's exit code.</returns>
    public static int Play(string? dataFolder, Action<Runtime> start)
    {
        try
        {
            return Run(Installation.Open(dataFolder), start) ? 0 : FAILED;
        }
        catch (Exception error) when (error is SettingsException or DisplayException or IOException or UnauthorizedAccessException)
        {
            // Whoever names a folder is at a command line, where a message box would only hold up the exit.
            if (dataFolder is null)
            {
                new NativeAlertService().Show(TITLE, error.Message);
            }
            else
            {
                Console.Error.WriteLine($"{TITLE}: {error.Message}");
            }

            return FAILED;
        }
    }

    /// <returns>False when the game could not be played, and has told the player why.</returns>
    private static bool Run(Installation installation, Action<Runtime> start)
    {
        var options = new RuntimeOptions();
        Groundwork.Begin();
        Drawings.ReadAhead(options.AssetFolder);
        using var store = SqliteKeyValueStore.TryOpen(installation.DataFolder)
            ?? throw new IOException($"The game is already running on {installation.DataFolder}.");
        StartLog(installation.LogFile);
        CompileAhead(installation.DataFolder);

        using var window = new GameWindow(TITLE, OpenWater, Path.Combine(options.AssetFolder, ICON));
        using var speakers = new Speakers();
        using var http = installation.Settings.ServiceRoot is { } root ? new HttpWebService(root) : null;
        using var reminders = new DesktopNotificationService(TimeProvider.System, SystemNotifier.Show);
        using var video = new DesktopVideoService(installation.RecordingFolder);
        using var runtime = new Runtime(options);

        var gallery = new FolderGalleryService();
        var services = runtime.Services;
        services.Provide(installation.Settings);
        services.Provide<IKeyValueStore>(store);
        services.Provide(http ?? (IWebService)new InProcessWebService(runtime.Clock));
        services.Provide<ICloudService>(new FolderCloudService(installation.CloudFolder));
        services.Provide<IAdvertService>(new InterludeAdvertService(installation.Settings.AdvertSeconds));
        services.Provide<INotificationService>(reminders);
        services.Provide<IAlertService>(new NativeAlertService());
        services.Provide<ILinkService>(new DesktopLinkService());
        services.Provide<IAnalyticsService>(new LogAnalyticsService());
        services.Provide<IStoreService>(new ClosedStoreService());
        services.Provide<IGalleryService>(gallery);
        services.Provide<IShareService>(new DesktopShareService(gallery, FileManager.Reveal));
        services.Provide<IVideoService>(video);
        services.Provide<IDeviceService>(new DesktopDeviceService(window.GraphicsDevice));

        speakers.Mixer = AudioMixer.Current;
        window.Attach(runtime);
        start(runtime);
        window.Run(runtime);
        return !runtime.HasFailed;
    }

    /// <summary>Has .NET note which methods a start needs, and compile those that the last start noted on another core.</summary>
    private static void CompileAhead(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(START_PROFILE_FILE);
    }

    private static void StartLog(string path)
    {
        var file = new LogFile(path, TimeProvider.System);
        Log.Written += (level, message) => file.Write($"{level}: {message}");
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
    }
}
