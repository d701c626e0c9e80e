/*
 * Passes notifications on to static methods of an Android class and offers builders made from
 * stored templates. Scheduling notes each ID in NotificationTracker, and cancelAll later takes the
 * IDs from there to cancel them one by one. If the Android class is not found, the calls to it do
 * nothing and the template holder stays the empty one.
 */
namespace Vantoro.Notifications;

/// <summary>Sends notifications to the handler class on the Android side.</summary>
public sealed class AndroidNotifications : PlatformNotifications
{
    /// <summary>
    /// Null if the class was not found, which is why each call through it uses "?.".
    /// </summary>
    private readonly IAndroidClass? _handler = App
        .Services.Get<IAndroidBridge>()
        .FindClass("com.vantoro.localnotif.NotificationHandler");
    /// <summary>
    /// Starts as an empty holder and stays so if the resource cannot be loaded, so the field itself
    /// is not null when activityClass is read.
    /// </summary>
    private readonly DataHolder _templates = new();

    public AndroidNotifications()
    {
        if (_handler is null)
        {
            Log.Err("Class com.vantoro.localnotif.NotificationHandler not found");
            return;
        }
        Log.InfoF("Android notifications plugin loaded. Version: {0}", getVersion());
        _templates = Resources.Load<DataHolder>("NotificationData") ?? _templates;
    }

    /// <summary>
    /// Gives 0 without a handler, and also when the returned value is not a float.
    /// </summary>
    public float getVersion() => _handler?.CallStatic("getVersion") as float? ?? 0f;

    public override void scheduleNotification(IPlatformNotification notification)
    {
        Notification n = Expect<Notification>(notification);
        // Without this, cancelAll would not learn of the ID.
        NotificationTracker.TrackId(n.ID);
        // The arguments are passed by position, so their order and types have to match the Android
        // method; a new one must be added on both sides.
        _handler?.CallStatic(
            "scheduleNotification",
            n.Delay,
            n.ID,
            n.Title,
            n.Body,
            n.Ticker,
            n.SmallIcon,
            n.LargeIcon,
            n.Defaults,
            n.AutoCancel,
            n.Sound,
            n.VibratePattern,
            n.When,
            n.IsRepeating,
            n.Interval,
            n.Number,
            n.AlertOnce,
            n.Color,
            _templates.activityClass,
            n.Group,
            n.SortKey
        );
    }

    public void cancelNotification(int id) => _handler?.CallStatic("cancelNotifications", id);

    public void cancelNotification(Notification notification) => cancelNotification(notification.ID);

    public override void cancelAll() => Array.ForEach(NotificationTracker.CancelAll(), cancelNotification);

    /// <summary>Removes a notification that is being shown.</summary>
    public void clear(int id) => _handler?.CallStatic("clear", id);

    public void clearAll() => _handler?.CallStatic("clearAll");

    public void showToast(string text) => _handler?.CallStatic("showToast", text);

    /// <summary>
    /// A position outside the templates throws.
    /// </summary>
    public NotificationBuilder GetNotificationBuilderByIndex(int pos) =>
        NotificationBuilder.FromInstance(_templates.notifications[pos]);

    /// <summary>
    /// Takes the first template of that name, and throws if there is none.
    /// </summary>
    public NotificationBuilder GetNotificationBuilderByName(string name) =>
        NotificationBuilder.FromInstance(_templates.notifications.First(template => template.name == name));
}
