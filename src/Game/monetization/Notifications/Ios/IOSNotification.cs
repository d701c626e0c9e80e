/*
 * Defines the iOS side of notifications as data. The authored template keeps its repeat unit
 * beside the shared fields, while the record is the immutable form that the iOS sender accepts.
 */
namespace Vantoro.Notifications;

public enum IntervalUnits
{
    Minute,
    Hour,
    Day,
    Week,
}

/// <summary>An iOS notification. Its delay is in milliseconds.</summary>
public sealed record IOSNotification(int ID, string Title, string Body) : IPlatformNotification
{
    public string Sound { get; init; } = "";
    public long Delay { get; init; }
    public bool IsRepeating { get; init; }
    /// <summary>
    /// Read by the sender when IsRepeating is true. Left unset, it is Minute, the enum's zero
    /// value.
    /// </summary>
    public IntervalUnits Interval { get; init; }
    public int Number { get; init; }
}

public sealed class IOSNotificationInstance : NotificationTemplate
{
    public IntervalUnits interval;
}

public sealed class IOSDataHolder : ConfigAsset
{
    public List<IOSNotificationInstance> notifications = [];
}

public static class IOSColorUtils
{
    public static string ToHtmlStringRGB(Color color) => ColorUtils.ToHtmlStringRGB(color);
}
