/*
 * Gives reminder sources a common way to build notifications without knowing the platform. A
 * subclass implements GetNotifications and calls Daily, which takes a new id, creates the builder
 * for the scheduler's platform, fills it and returns the finished notification. The scheduler then
 * passes the result to the matching sender.
 */
namespace Vantoro.Notifications;

public enum NotificationPlatform
{
    Android,
    Ios,
    Windows,
}

/// <summary>A source of reminders, on the scheduler's object. It is asked each time the game goes to the background.</summary>
public abstract class Notificator : Component
{
    public const string SMALL_ICON = "small_icon";
    public const string LARGE_ICON = "ic_launcher";

    /// <summary>
    /// Storage key of the id counter. Changing it would start the ids from 1 again.
    /// </summary>
    private const string NextIdKey = "vantoro_notif_next_id";

    public abstract List<IPlatformNotification> GetNotifications();

    /// <summary>A reminder that comes after a delay, and then every day.</summary>
    protected IPlatformNotification Daily(string title, string body, TimeSpan delay)
    {
        PlatformNotificationBuilder builder = CreateNotificationBuilder(title, body);
        FillNotification(builder, delay, TimeSpan.FromDays(1), IntervalUnits.Day);
        return builder.build();
    }

    private PlatformNotificationBuilder CreateNotificationBuilder(string title, string body)
    {
        // The counter lives in local storage, so ids go on rising across runs. With 7 stored, this
        // reminder gets 7 and 8 is saved for the next; with nothing stored, the first id is 1.
        int id = LocalStorage.GetInt(NextIdKey, 1);
        LocalStorage.SetInt(NextIdKey, id + 1);
        // The scheduler must be on the same object as the notificator, because its Platform is
        // read here.
        return Owner.Get<CrossPlatformNotificationScheduler>().Platform switch
        {
            NotificationPlatform.Ios => new IOSNotificationBuilder(id, title, body),
            NotificationPlatform.Windows => new WSANotificationBuilder(id, title, body),
            _ => new NotificationBuilder(id, title, body),
        };
    }

    /// <summary>
    /// The period comes in two forms, a TimeSpan for Android and a unit for iOS, and both must mean
    /// the same length. The Windows builder gets a delay and no period.
    /// </summary>
    private static void FillNotification(
        PlatformNotificationBuilder builder,
        TimeSpan delay,
        TimeSpan repeat,
        IntervalUnits repeatEvery
    )
    {
        // Adjusted once, before the casts, so that all platforms get the same delay. One of the
        // casts below matches the builder, and the others give null and are skipped.
        delay = TimeManager.GetAppropriateTimeSpanFromNow(delay);
        (builder as IOSNotificationBuilder)?.setDelay(delay).setRepeating(true).setInterval(repeatEvery);
        (builder as WSANotificationBuilder)?.setDelay(delay);
        (builder as NotificationBuilder)
            ?.setDelay(delay)
            .setRepeating(true)
            .setInterval(repeat)
            .setAutoCancel(true)
            .setSmallIcon(SMALL_ICON)
            .setLargeIcon(LARGE_ICON)
            .setDefaults(Notification.DEFAULT_ALL);
    }
}
