using System.Security.Cryptography;
using System.Text;
using Quorbelin.Desktop.Services;

namespace Velmo;

/// <summary>Where this copy of the game keeps its files, and the settings that apply to it.</summary>
internal sealed record Installation(string DataFolder, AppSettings Settings)
{
    private const string PASS_PHRASE_FILE = "pass-phrase.txt";
    private const string PASS_PHRASE_ALPHABET = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int PASS_PHRASE_LENGTH = 19;

    public string LogFile => Path.Combine(DataFolder, "velmo.log");

    public string RecordingFolder => Path.Combine(DataFolder, "unsaved-recordings");

    public string CloudFolder => Path.GetFullPath(Settings.CloudFolder, DataFolder);

    /// <summary>Makes the data folder if need be, and lays its settings over those beside the executable.</summary>
    /// <param name="dataFolder">Null for the user's usual one.</param>
    public static Installation Open(string? dataFolder)
    {
        var folder = MakeFolder(dataFolder ?? DefaultDataFolder());
        var settings = Overlay(Overlay(new AppSettings(), AppContext.BaseDirectory), folder);
        return new Installation(folder, settings with { SavePassPhrase = settings.SavePassPhrase ?? OwnPassPhrase(folder) });
    }

    private static string MakeFolder(string path)
    {
        string folder;
        try
        {
            folder = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder {path} cannot be made. {error.Message}", error);
        }

        // Found out now, so that the player hears of the folder and not of whichever of its files happened to be written first.
        try
        {
            File.Create(Path.Combine(folder, $".write-test.{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be written. {error.Message}", error);
        }

        return folder;
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmo");

    private static AppSettings Overlay(AppSettings settings, string folder)
    {
        var path = Path.Combine(folder, SettingsFile.NAME);
        return File.Exists(path) ? new SettingsFile(path, File.ReadAllText(path)).Overlay(settings) : settings;
    }

    /// <summary>The pass phrase made up for this folder. It has a file of its own, so that rewriting the settings cannot lose it.</summary>
    private static string OwnPassPhrase(string folder)
    {
        var path = Path.Combine(folder, PASS_PHRASE_FILE);
        if (!File.Exists(path))
        {
            var passPhrase = RandomNumberGenerator.GetString(PASS_PHRASE_ALPHABET, PASS_PHRASE_LENGTH);
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(passPhrase), overwrite: false);
        }

        return File.ReadAllText(path).Trim();
    }
}
