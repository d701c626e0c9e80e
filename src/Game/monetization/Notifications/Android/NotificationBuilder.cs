/*
 * Builds a Notification step by step, either from an id, title and body or from a stored template.
 * Each setter replaces the draft with a changed copy and returns the same builder, so calls can be
 * chained. build hands out the current draft.
 */
namespace Vantoro.Notifications;

/// <summary>
/// The id, title and body are only starting values; setId, setTitle and setBody can still replace
/// them.
/// </summary>
public sealed class NotificationBuilder(int id, string title, string body) : PlatformNotificationBuilder
{
    public const string DEFAULT_ICON = "default_icon";

    private Notification _draft = new()
    {
        ID = id,
        Title = title,
        Body = body,
    };

    /// <summary>
    /// Subtraction ignores the Kind of the date, so pass UTC; a local time would be off by its
    /// offset. Midnight on 2 January 1970 gives 86,400,000.
    /// </summary>
    public static long ConvertToMillis(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalMilliseconds;

    public static NotificationBuilder FromInstance(NotificationInstance template)
    {
        var builder = new NotificationBuilder(template.id, template.title, template.body);
        // Keeps the draft as it was before the setters below, so that its defaults can stand in
        // for values the template lacks. The setters replace the builder's draft and leave this
        // one as it is.
        Notification plain = builder._draft;
        // Hours, minutes and seconds add up: 1, 30 and 0 make 5,400,000 ms. The result is used
        // only if the template repeats.
        var interval = new TimeSpan(template.intervalHours, template.intervalMinutes, template.intervalSeconds);
        // Icons fall back to the defaults on null, but the ticker on empty text. With both default
        // flags set, setDefaults gets 1 | 2 = 3, and the template's own sound and pattern are
        // dropped in favour of the defaults. Otherwise the pattern is copied into a new array, so
        // the notification does not share the template's. A negative number becomes 0.
        return builder
            .setSmallIcon(template.smallIcon ?? plain.SmallIcon)
            .setLargeIcon(template.largeIcon ?? plain.LargeIcon)
            .setTicker(template.ticker is "" ? plain.Ticker : template.ticker)
            .setDefaults(
                (template.defaultSound ? Notification.DEFAULT_SOUND : 0)
                    | (template.defaultVibrate ? Notification.DEFAULT_VIBRATE : 0)
            )
            .setSound(template.defaultSound ? "" : template.sound)
            .setVibrate(template.defaultVibrate ? null : [.. template.vibroPattern])
            .setNumber(Math.Max(template.number, 0))
            .setGroup(template.group)
            .setSortKey(template.sortKey)
            .setColor(template.hasColor ? "#" + ColorUtils.ToHtmlStringRGB(template.color) : "")
            .setAutoCancel(template.autoCancel)
            .setAlertOnlyOnce(template.alertOnce)
            .setRepeating(template.isRepeating)
            .setInterval(template.isRepeating ? interval : TimeSpan.Zero)
            .setDelay(template.Delay);
    }

    public NotificationBuilder setTitle(string title) => With(_draft with { Title = title });

    public NotificationBuilder setBody(string body) => With(_draft with { Body = body });

    public NotificationBuilder setColor(string color) => With(_draft with { Color = color });

    public NotificationBuilder setTicker(string ticker) => With(_draft with { Ticker = ticker });

    public NotificationBuilder setRepeating(bool repeats) => With(_draft with { IsRepeating = repeats });

    public NotificationBuilder setInterval(long millis) => With(_draft with { Interval = millis });

    public NotificationBuilder setGroup(string group) => With(_draft with { Group = group });

    public NotificationBuilder setSortKey(string sortKey) => With(_draft with { SortKey = sortKey });

    public NotificationBuilder setAlertOnlyOnce(bool once) => With(_draft with { AlertOnce = once });

    public NotificationBuilder setNumber(int number) => With(_draft with { Number = number });

    public NotificationBuilder setSmallIcon(string name) => With(_draft with { SmallIcon = name });

    public NotificationBuilder setLargeIcon(string name) => With(_draft with { LargeIcon = name });

    public NotificationBuilder setDefaults(int defaults) => With(_draft with { Defaults = defaults });

    public NotificationBuilder setAutoCancel(bool cancels) => With(_draft with { AutoCancel = cancels });

    public NotificationBuilder setId(int id) => With(_draft with { ID = id });

    public NotificationBuilder setVibrate(long[]? pattern) => With(_draft with { VibratePattern = pattern });

    public NotificationBuilder setSound(string name) => With(_draft with { Sound = name });

    public NotificationBuilder setDelay(long millis) => With(_draft with { Delay = millis });

    /// <summary>
    /// Fractions of a millisecond are cut off by the cast.
    /// </summary>
    public NotificationBuilder setDelay(TimeSpan delay) => setDelay((long)delay.TotalMilliseconds);

    public NotificationBuilder setInterval(TimeSpan interval) => setInterval((long)interval.TotalMilliseconds);

    /// <summary>
    /// The builder can be used further after this: later setters make new copies and do not change
    /// a notification already handed out.
    /// </summary>
    public override Notification build() => _draft;

    private NotificationBuilder With(Notification draft)
    {
        _draft = draft;
        return this;
    }
}
