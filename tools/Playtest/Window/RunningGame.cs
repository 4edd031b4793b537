using System.Diagnostics;
using Quorbelin.Desktop.Storage;
using SkiaSharp;

namespace Velmo.Playtest;

/// <summary>How far a new player has come, by what the game has saved.</summary>
internal sealed record Milestones(
    int TutorialStep, long Ruby, long Shell, long Coupons, int AttendanceDay, float MusicVolume = 0f, bool Reminders = false);

/// <summary>The game's own executable on a new data folder, seen and worked only from outside: by its window and its files.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo m_root = Directory.CreateTempSubdirectory("velmo-window-");
    private readonly Process m_process;
    private string? m_window;

    public RunningGame(string executable)
    {
        // A process knows only one pass phrase, so the game is given the scripted player's.
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "pass-phrase.txt"), new FakePlatform().Settings.SavePassPhrase);
        m_process = Start(new ProcessStartInfo(executable, ["--data-dir", DataFolder])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "C" },
        });
    }

    private string DataFolder => Path.Combine(m_root.FullName, "data");

    private string Window => m_window ??= Call("xdotool", "search", "--sync", "--onlyvisible", "--name", "Velmo").Split('\n')[0];

    public void Dispose()
    {
        m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
        m_root.Delete(recursive: true);
    }

    /// <param name="pixel">Counted from the window's top left corner.</param>
    public void Click(Vector2 pixel) => Call("xdotool", "mousemove", "--window", Window, $"{pixel.X:F0}", $"{pixel.Y:F0}", "click", "1");

    /// <summary>Presses the left button at one pixel, moves to another in steps that the game sees apart, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int STEPS = 12;
        List<string> moves = [];
        foreach (var step in Enumerable.Range(1, STEPS).Select(i => Vector2.Lerp(from, to, (float)i / STEPS)))
        {
            moves.AddRange(["sleep", "0.03", "mousemove", "--window", Window, $"{step.X:F0}", $"{step.Y:F0}"]);
        }

        Call("xdotool", ["mousemove", "--window", Window, $"{from.X:F0}", $"{from.Y:F0}", "mousedown", "1", .. moves, "sleep", "0.1", "mouseup", "1"]);
    }

    /// <summary>Turns the wheel over a pixel: X's buttons 4 and 5 are the wheel turned away from the player and towards.</summary>
    public void Wheel(Vector2 pixel, int notches) =>
        Call("xdotool", "mousemove", "--window", Window, $"{pixel.X:F0}", $"{pixel.Y:F0}", "click", "--repeat", $"{Math.Abs(notches)}",
            "--delay", "60", notches > 0 ? "4" : "5");

    /// <summary>Presses a key by its X name, such as Escape, where the pointer is.</summary>
    public void Press(string key) => Call("xdotool", "key", key);

    /// <summary>The width and height of the icon that the window shows in the task bar, or none.</summary>
    public (int Width, int Height)? IconSize()
    {
        // Such as "_NET_WM_ICON(CARDINAL) = 256, 256, 0, 0, ..." for an icon, and "_NET_WM_ICON:  not found." for none.
        var property = Call("xprop", "-id", Window, "-len", "16", "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON").Split('=');
        var numbers = property.Length < 2 ? [] : property[1].Split(',', StringSplitOptions.TrimEntries);
        return numbers.Length >= 2 && int.TryParse(numbers[0], out var width) && int.TryParse(numbers[1], out var height)
            ? (width, height)
            : null;
    }

    public SKBitmap Screenshot()
    {
        var path = Path.Combine(m_root.FullName, "window.bmp");
        Call("import", "-silent", "-window", Window, $"bmp3:{path}");
        return SKBitmap.Decode(path);
    }

    /// <summary>Asks the game to close, as the desktop does at the end of a session.</summary>
    /// <returns>Its exit code.</returns>
    public int Close()
    {
        Call("bash", "-c", $"kill -TERM {m_process.Id}");
        return m_process.WaitForExit(Patience) ? m_process.ExitCode : throw new PlaytestException("The game does not close.");
    }

    public string ReadLog() => Path.Combine(DataFolder, "velmo.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Reads a copy of the save, since the game keeps its own locked.</summary>
    /// <returns>Null when the copy was taken in the middle of a write.</returns>
    public Milestones? ReadSave()
    {
        var copy = m_root.CreateSubdirectory("copy");
        try
        {
            foreach (var file in Directory.GetFiles(DataFolder, $"{SqliteKeyValueStore.FILE_NAME}*"))
            {
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            }

            return Load(copy.FullName);
        }
        catch (IOException)
        {
            return null;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static Milestones? Load(string folder)
    {
        using var store = SqliteKeyValueStore.TryOpen(folder);
        using var reader = new Player { Store = store };
        Milestones? read = null;
        reader.WithSave(user => read = new Milestones(
            user.tutorial.step, user.wallet.ruby, user.wallet.shell, user.wallet.adsCoupon, user.attendanceReward.lastCheckDay,
            user.option.soundBGMVolume, user.option.localPush));
        return reader.Platform.Alerts.Shown.Count == 0 ? read : null;
    }

    private static Process Start(ProcessStartInfo command) =>
        Process.Start(command) ?? throw new PlaytestException($"{command.FileName} cannot be started.");

    private string Call(string program, params string[] arguments)
    {
        if (m_process.HasExited)
        {
            throw new PlaytestException($"The game ended by itself, with code {m_process.ExitCode}.");
        }

        using var tool = Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true });
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(Patience) || tool.ExitCode != 0)
        {
            tool.Kill();
            throw new PlaytestException($"\"{program} {string.Join(' ', arguments)}\" failed.");
        }

        return output.Result;
    }
}
