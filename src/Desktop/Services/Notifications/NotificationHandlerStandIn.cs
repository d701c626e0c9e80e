/*
 * Routes calls made by method name to the notification center, choosing the case by the name
 * together with the number and runtime types of the arguments. Scheduling turns a relative delay
 * into a moment on the center's own clock. Calls with nothing to hand back return null, and a call
 * that fits no case throws.
 */
namespace Sarvoki.Desktop;

/// <summary>Answers the calls of the notification class on the Android side.</summary>
internal sealed class NotificationHandlerStandIn(NotificationCenter center) : IAndroidClass
{
    public const string ClassName = "com.vantoro.localnotif.NotificationHandler";

    private const float Version = 1f;

    public object? CallStatic(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("getVersion", []):
                return Version;
            // The slice after the body skips whatever lies in the middle, so the last eight
            // arguments are matched from the end. A null string, or a boxed int where a long is
            // expected, fails the match and ends in the exception.
            case (
                "scheduleNotification",
                [
                    long delay,
                    int id,
                    string title,
                    string body,
                    ..,
                    bool repeats,
                    long interval,
                    int,
                    bool,
                    string,
                    string,
                    string,
                    string,
                ]
            ):
                center.Schedule(
                    id,
                    title,
                    body,
                    center.Now.AddMilliseconds(delay),
                    repeats ? TimeSpan.FromMilliseconds(interval) : null
                );
                return null;
            case ("cancelNotifications", [int id]):
                center.Cancel(id);
                return null;
            case ("showToast", [string text]):
                center.Show("Sarvoki", text);
                return null;
            // What the desktop has shown is the user's to dismiss.
            case ("clear", [int]) or ("clearAll", []):
                return null;
            default:
                throw new MissingMethodException(ClassName, method);
        }
    }
}
