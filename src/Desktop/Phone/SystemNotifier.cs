/*
 * Picks PowerShell, osascript or notify-send by platform, starts it with the notification's texts
 * and does not wait for it to end, so only a command that cannot be started is logged.
 */
using System.ComponentModel;
using System.Diagnostics;
using Tovin.Desktop.Windowing;

namespace Tovin.Desktop.Phone;

/// <summary>
/// Shows a notification through the system's own command. Its texts are passed as data, never as script.
/// </summary>
internal sealed class SystemNotifier(AssetFolder assets)
{
    private const string AppleScript = """
        on run argv
            display notification (item 2 of argv) with title (item 1 of argv)
        end run
        """;

    /// <summary>
    /// The sleep keeps the process alive for as long as the balloon, 8000 ms, since the balloon
    /// goes with its tray icon.
    /// </summary>
    private const string PowerShell =
        "Add-Type -AssemblyName System.Windows.Forms; $tray = New-Object System.Windows.Forms.NotifyIcon; "
        + "$tray.Icon = [System.Drawing.SystemIcons]::Information; $tray.Visible = $true; "
        + "$tray.ShowBalloonTip(8000, $env:NOTICE_TITLE, $env:NOTICE_TEXT, 'None'); Start-Sleep 8; $tray.Dispose()";

    public void Show(LocalNotification notification)
    {
        var command = CommandFor(notification);
        command.CreateNoWindow = true;
        Log.Info($"Showing notification {notification.Id}: {notification.Title}");
        try
        {
            // Dispose lets go of the process handle; the command runs on.
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Cannot show a notification with {command.FileName}: {error.Message}");
        }
    }

    private ProcessStartInfo CommandFor(LocalNotification notification)
    {
        if (OperatingSystem.IsWindows())
        {
            // Environment variables keep quotes or a $ in the texts from being read as PowerShell.
            return new("powershell", ["-NoProfile", "-Command", PowerShell])
            {
                Environment = { ["NOTICE_TITLE"] = notification.Title, ["NOTICE_TEXT"] = notification.Text },
            };
        }

        // GetFileName drops folders, so "icons/star" gives "star.svg" in the art folder.
        var icon = Path.Combine(assets.Root, "art", "notifications", $"{Path.GetFileName(notification.LargeIcon)}.svg");
        // After "--" a title such as "-5 lives" is not taken for an option.
        return OperatingSystem.IsMacOS()
            ? new("osascript", ["-e", AppleScript, "--", notification.Title, notification.Text])
            : new("notify-send", ["-a", GameWindow.Title, "-i", icon, "--", notification.Title, notification.Text]);
    }
}
