using System.ComponentModel;
using System.Diagnostics;
using Tolvane.Platform;

namespace Tolvane.Desktop;

/// <summary>Shows a notification with the desktop's own tool. The texts go as arguments, never through a shell or into a script.</summary>
internal static class DesktopNotifier
{
    private const string AppleScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public static void Show(LocalNotification notification)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name=Tolvane", "--", notification.Title, notification.Message]).Dispose();
            else if (OperatingSystem.IsMacOS())
                Process.Start("osascript", ["-e", AppleScript, notification.Title, notification.Message]).Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Info($"This desktop has no notifier: {e.Message}");
        }
    }
}
