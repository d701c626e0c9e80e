/*
 * Passes finished iOS notifications to the local notification service, turning the relative delay
 * into a UTC moment and the repeat unit into a period.
 */
namespace Vantoro.Notifications;

/// <summary>Sends notifications to the iOS local notification service.</summary>
public sealed class IOSNotifications : PlatformNotifications
{
    private readonly IIosNotificationService _service = App.Services.Get<IIosNotificationService>();

    public override void scheduleNotification(IPlatformNotification notification)
    {
        // Throws an ArgumentException when the notification was built for another platform.
        IOSNotification n = Expect<IOSNotification>(notification);
        // The delay counts from this call, not from the time of building. A null period marks a
        // notification that does not repeat.
        _service.Schedule(
            n.ID,
            n.Title,
            n.Body,
            Time.UtcNow.AddMilliseconds(n.Delay),
            n.IsRepeating ? LengthOf(n.Interval) : null
        );
    }

    public override void cancelAll() => _service.CancelAll();

    /// <summary>
    /// Week has no arm of its own and takes the default of seven days, as would an undefined value.
    /// </summary>
    private static TimeSpan LengthOf(IntervalUnits unit) =>
        unit switch
        {
            IntervalUnits.Minute => TimeSpan.FromMinutes(1),
            IntervalUnits.Hour => TimeSpan.FromHours(1),
            IntervalUnits.Day => TimeSpan.FromDays(1),
            _ => TimeSpan.FromDays(7),
        };
}
