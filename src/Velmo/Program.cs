using Quorbelin.Desktop.Services;
using Quorbelin.Desktop.Window;
using Velmo;

const string USAGE = "Usage: Velmo [--data-dir FOLDER] | --help | --version";
const int FAILED = 1;
const int MISUSED = 2;

switch (args)
{
    case []:
        return Play(dataFolder: null);
    case ["--data-dir", { Length: > 0 } folder]:
        return Play(folder);
    case ["--help" or "-h"]:
        Console.WriteLine(USAGE);
        Console.WriteLine("  --data-dir FOLDER  keep the save, the settings and the log there, not in your usual data folder");
        return 0;
    case ["--version"]:
        Console.WriteLine($"Velmo {typeof(Launcher).Assembly.GetName().Version?.ToString(fieldCount: 3)}");
        return 0;
    default:
        Console.Error.WriteLine($"Velmo: cannot make sense of \"{string.Join(' ', args)}\". {USAGE}");
        return MISUSED;
}

static int Play(string? dataFolder)
{
    try
    {
        return Launcher.Run(Installation.Open(dataFolder)) ? 0 : FAILED;
    }
    catch (Exception error) when (error is SettingsException or DisplayException or IOException or UnauthorizedAccessException)
    {
        // Whoever names a folder is at a command line, where a message box would only hold up the exit.
        if (dataFolder is null)
        {
            new NativeAlertService().Show(Launcher.TITLE, error.Message);
        }
        else
        {
            Console.Error.WriteLine($"{Launcher.TITLE}: {error.Message}");
        }

        return FAILED;
    }
}
