/*
 * Holds the values that AndroidNotifications hands to the Android side, with a default for each so
 * that a builder sets only what it needs. Being a record with init-only properties, it is changed
 * by making a copy with "with".
 */
namespace Vantoro.Notifications;

/// <summary>An Android notification. Times are in milliseconds, and icons and the sound are resource names.</summary>
public sealed record Notification : IPlatformNotification
{
    /// <summary>
    /// With all bits set, -1 includes the sound and vibrate flags, which can also be combined: 1 |
    /// 2 is 3.
    /// </summary>
    public const int DEFAULT_ALL = -1;
    public const int DEFAULT_SOUND = 1;
    public const int DEFAULT_VIBRATE = 2;

    /// <summary>
    /// Notifications left at the default share this ID, and cancelling by ID cannot tell them
    /// apart.
    /// </summary>
    public int ID { get; init; } = 1;
    public string SmallIcon { get; init; } = NotificationBuilder.DEFAULT_ICON;
    public string LargeIcon { get; init; } = "";
    public int Defaults { get; init; }
    public bool AutoCancel { get; init; }
    public string Sound { get; init; } = "";
    public string Ticker { get; init; } = "Notification ticker";
    public string Title { get; init; } = "Notification title";
    public string Body { get; init; } = "Notification body";
    /// <summary>
    /// Copies made with "with" share this array, so changing an element shows in all of them.
    /// </summary>
    public long[]? VibratePattern { get; init; }
    public long When { get; init; }
    public long Delay { get; init; }
    public bool IsRepeating { get; init; }
    public long Interval { get; init; }
    public int Number { get; init; }
    public bool AlertOnce { get; init; }
    public string Color { get; init; } = "";
    public string Group { get; init; } = "";
    public string SortKey { get; init; } = "";
}
