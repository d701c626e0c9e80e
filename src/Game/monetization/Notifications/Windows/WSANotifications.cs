/*
 * Carries a notification to Windows as a toast. The builder collects the delay and makes an
 * immutable record with the id as its tag, and the sender turns that delay into a due time for the
 * toast service.
 */
namespace Vantoro.Notifications;

public sealed record WSANotification(string Title, string Body, TimeSpan Delay, string Tag) : IPlatformNotification;

public sealed class WSANotificationBuilder(
    int id,
    string title = "Notification title",
    string body = "Notification body"
) : PlatformNotificationBuilder
{
    /// <summary>
    /// Stays zero unless setDelay is called, which makes the toast due at the moment of scheduling.
    /// </summary>
    private TimeSpan _delay;

    public WSANotificationBuilder setDelay(TimeSpan delay)
    {
        _delay = delay;
        return this;
    }

    /// <summary>
    /// The tag is the id as culture-independent text: id 12 gives "12".
    /// </summary>
    public override WSANotification build() => new(title, body, _delay, FormattableString.Invariant($"{id}"));
}

/// <summary>Sends notifications to Windows as toasts.</summary>
public sealed class WSANotifications : PlatformNotifications
{
    private const string TileImage = "ms-appx:///Assets/Square150x150Logo.scale-200.png";

    private readonly IToastService _service = App.Services.Get<IToastService>();

    public override void scheduleNotification(IPlatformNotification notification)
    {
        WSANotification toast = Expect<WSANotification>(notification);
        // The delay is added to the UTC time of this call, so time spent between building and
        // scheduling moves the toast later.
        _service.Schedule(toast.Tag, toast.Title, toast.Body, TileImage, Time.UtcNow + toast.Delay);
    }

    public override void cancelAll() => _service.CancelAll();
}
