using System.ComponentModel;
using System.Diagnostics;

namespace Quorbelin.Desktop.Services;

/// <summary>The desktop's file manager.</summary>
public static class FileManager
{
    /// <summary>A command that has not failed by then is taken to have become the file manager's window.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(2);

    /// <summary>Opens a file's folder, with the file selected where that can be asked for. It may take a moment to return.</summary>
    public static void Reveal(string path) => _ = Commands(path).Any(TryRun);

    /// <summary>The commands that can show it here, best first.</summary>
    private static ProcessStartInfo[] Commands(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return [new("explorer.exe", $"/select,\"{path}\"")];
        }

        if (OperatingSystem.IsMacOS())
        {
            return [new("open", ["-R", path])];
        }

        var address = "file://" + string.Join('/', path.Split('/').Select(Uri.EscapeDataString));
        return
        [
            new("gdbus",
            [
                "call", "--session", "--dest", "org.freedesktop.FileManager1", "--object-path", "/org/freedesktop/FileManager1",
                "--method", "org.freedesktop.FileManager1.ShowItems", $"['{address}']", "''",
            ]),
            new("xdg-open", [Path.GetDirectoryName(path) ?? path]),
        ];
    }

    private static bool TryRun(ProcessStartInfo command)
    {
        try
        {
            using var process = Process.Start(command);
            return process is not null && (!process.WaitForExit(s_patience) || process.ExitCode == 0);
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
