using System.ComponentModel;
using System.Diagnostics;

namespace Sarvoki.Desktop;

/// <summary>Shows a message through the desktop's own notifier. The texts travel as arguments, never as a command.</summary>
internal static class DesktopNotifier
{
    private const string AppleScript =
        "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    public static void Show(string title, string body)
    {
        ProcessStartInfo notifier = OperatingSystem.IsMacOS()
            ? new("osascript", ["-e", AppleScript, "--", title, body])
            : new("notify-send", ["--app-name=Sarvoki", "--", title, body]);
        notifier.RedirectStandardError = true;
        try
        {
            Process.Start(notifier)?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no such notifier; the line in the log remains.
        }
    }
}
