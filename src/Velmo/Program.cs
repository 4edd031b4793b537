/*
 * Chooses by the arguments' exact shape whether to play or to print, and returns the exit code:
 * Launcher's own after play, 0 for help and version, 2 for misuse.
 */
using Velmo;

const string USAGE = "Usage: Velmo [--data-dir FOLDER] | --help | --version";
const int MISUSED = 2;

switch (args)
{
    case []:
        return Launcher.Play(dataFolder: null, GameEntry.Start);
    // An empty folder name does not match and ends as misuse.
    case ["--data-dir", { Length: > 0 } folder]:
        return Launcher.Play(folder, GameEntry.Start);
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
