/*
 * Assembles an iOS notification through chained calls. The builder holds one immutable draft; a
 * setter makes a changed copy, and With stores it and returns the same builder. The chain can
 * start from the constructor or from an authored template, and build hands out the draft as it
 * stands.
 */
namespace Vantoro.Notifications;

public sealed class IOSNotificationBuilder(int id, string title, string body) : PlatformNotificationBuilder
{
    private IOSNotification _draft = new(id, title, body);

    /// <summary>
    /// A negative number is raised to 0. The template's hours, minutes and seconds arrive as one
    /// TimeSpan, so the TimeSpan overload of setDelay is chosen.
    /// </summary>
    public static IOSNotificationBuilder FromInstance(IOSNotificationInstance template) =>
        new IOSNotificationBuilder(template.id, template.title, template.body)
            .setSound(template.sound)
            .setNumber(Math.Max(template.number, 0))
            .setRepeating(template.isRepeating)
            .setInterval(template.interval)
            .setDelay(template.Delay);

    public IOSNotificationBuilder setTitle(string title) => With(_draft with { Title = title });

    public IOSNotificationBuilder setBody(string body) => With(_draft with { Body = body });

    public IOSNotificationBuilder setRepeating(bool repeats) => With(_draft with { IsRepeating = repeats });

    public IOSNotificationBuilder setInterval(IntervalUnits unit) => With(_draft with { Interval = unit });

    public IOSNotificationBuilder setNumber(int number) => With(_draft with { Number = number });

    public IOSNotificationBuilder setId(int id) => With(_draft with { ID = id });

    public IOSNotificationBuilder setSound(string name) => With(_draft with { Sound = name });

    public IOSNotificationBuilder setDelay(long millis) => With(_draft with { Delay = millis });

    /// <summary>
    /// The cast drops any fraction of a millisecond: 1.5 seconds becomes 1500.
    /// </summary>
    public IOSNotificationBuilder setDelay(TimeSpan delay) => setDelay((long)delay.TotalMilliseconds);

    /// <summary>
    /// Setters called later swap the draft and leave a notification already handed out unchanged.
    /// </summary>
    public override IOSNotification build() => _draft;

    private IOSNotificationBuilder With(IOSNotification draft)
    {
        _draft = draft;
        return this;
    }
}
