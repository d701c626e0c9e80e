/*
 * Drives the reminders through the life of the app. On waking it picks the platform's sender,
 * collects the notificators on its own object and clears what is pending. A pause asks the
 * notificators for fresh reminders and schedules them, and a resume cancels them. IsCleared
 * records which of the two happened last, so that quitting does not schedule twice.
 */
namespace Vantoro.Notifications;

/// <summary>Schedules the reminders when the player leaves the game, and cancels them on the return.</summary>
public sealed class CrossPlatformNotificationScheduler : Component
{
    private List<Notificator> _notificators = [];
    private PlatformNotifications _sender = null!;

    public static CrossPlatformNotificationScheduler? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Chooses the sender here and the builder in Notificator. It must be set before OnWake and
    /// stay the same, since a sender throws on another platform's notification.
    /// </summary>
    public NotificationPlatform Platform { get; set; }
    public bool IsCleared { get; private set; }

    public void ScheduleNotifications()
    {
        foreach (Notificator notificator in _notificators)
            notificator.GetNotifications().ForEach(_sender.scheduleNotification);
        IsCleared = false;
    }

    public void ClearNotifications()
    {
        Log.Info("All notifications cleared");
        _sender.cancelAll();
        IsCleared = true;
    }

    protected override void OnWake()
    {
        // A second scheduler destroys its own object and leaves before it has a sender. OnAppPause
        // checks Instance for that reason.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        _sender = Platform switch
        {
            NotificationPlatform.Ios => new IOSNotifications(),
            NotificationPlatform.Windows => new WSANotifications(),
            _ => new AndroidNotifications(),
        };
        _notificators = Owner.GetAll<Notificator>();
        // Needs _sender, so it must follow the switch. It also sets IsCleared, which lets a quit
        // without an earlier pause schedule the reminders.
        ClearNotifications();
        Utils.DontDestroyOnLoad(Owner);
    }

    protected override void OnAppPause(bool paused)
    {
        if (Instance != this)
            return;
        if (paused)
            ScheduleNotifications();
        else
            ClearNotifications();
    }

    /// <summary>
    /// After a pause IsCleared is false and the reminders are already scheduled, so a quit adds
    /// nothing.
    /// </summary>
    protected override void OnAppQuit()
    {
        if (IsCleared)
            ScheduleNotifications();
    }
}
