/*
 * Shows a reminder by starting a small external program and not waiting for it. Show asks Commands
 * for the candidates of the running system and hands them to TryStart in turn until one starts; if
 * none does, it logs a warning. Success means that a process began, not that the player saw
 * anything.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quorbelin.Desktop.Services;

/// <summary>Shows a notification through the tool that each desktop has for it. Texts travel as data, never inside a script.</summary>
public static class SystemNotifier
{
    private const string MAC_SCRIPT = """
        on run argv
            display notification (item 2 of argv) with title (item 1 of argv)
        end run
        """;

    /// <summary>
    /// The script sleeps as long as the balloon is asked to stay, because disposing of the icon
    /// sooner would take the balloon away with it.
    /// </summary>
    private const string WINDOWS_SCRIPT = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing;
        $icon = New-Object System.Windows.Forms.NotifyIcon -Property @{ Icon = [System.Drawing.SystemIcons]::Information; Visible = $true };
        $icon.ShowBalloonTip(8000, $env:NOTIFICATION_TITLE, $env:NOTIFICATION_BODY, 'None');
        Start-Sleep -Seconds 8;
        $icon.Dispose()
        """;

    public static void Show(Notification notification)
    {
        if (!Commands(notification).Any(TryStart))
        {
            Log.Warning($"This desktop has no way to show the reminder {notification.CategoryId}.");
        }
    }

    /// <summary>The commands that can show it here, best first.</summary>
    private static ProcessStartInfo[] Commands(Notification notification)
    {
        var (_, title, body) = notification;
        if (OperatingSystem.IsWindows())
        {
            return
            [
                new("powershell", ["-NoProfile", "-Command", WINDOWS_SCRIPT])
                {
                    // The script reads both texts from its environment, so quotes or dollar signs
                    // in them are not parsed as PowerShell.
                    Environment = { ["NOTIFICATION_TITLE"] = title, ["NOTIFICATION_BODY"] = body },
                },
            ];
        }

        if (OperatingSystem.IsMacOS())
        {
            return [new("osascript", ["-e", MAC_SCRIPT, "--", title, body])];
        }

        // The double dash ends the options, so a title such as "-5 lives" is taken as text.
        return
        [
            new("notify-send", ["--", title, body]),
            new("gdbus",
            [
                "call", "--session", "--dest", "org.freedesktop.Notifications", "--object-path", "/org/freedesktop/Notifications",
                "--method", "org.freedesktop.Notifications.Notify", "--",
                BusString(title), "uint32 0", "''", BusString(title), BusString(body), "@as []", "@a{sv} {}", "int32 -1",
            ]),
        ];
    }

    /// <summary>
    /// Quotes a text for gdbus, which parses its arguments as GVariant text. Backslashes must be
    /// doubled first, or those added before quotes would be doubled too: it's becomes 'it\'s'.
    /// </summary>
    private static string BusString(string text) => $"'{text.Replace(@"\", @"\\").Replace("'", @"\'")}'";

    private static bool TryStart(ProcessStartInfo command)
    {
        command.CreateNoWindow = true;
        // Keeps what the tool prints, such as gdbus's reply, out of the game's own output.
        command.RedirectStandardOutput = true;
        try
        {
            using var process = Process.Start(command);
            return process is not null;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program is not installed, and false sends Show on
            // to the next command.
            return false;
        }
    }
}
