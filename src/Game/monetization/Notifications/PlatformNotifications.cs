namespace Vantoro.Notifications;

/// <summary>A notification that is ready for its platform's sender.</summary>
public interface IPlatformNotification;

public abstract class PlatformNotificationBuilder
{
    public abstract IPlatformNotification build();
}

/// <summary>Hands notifications to one platform.</summary>
public abstract class PlatformNotifications
{
    public abstract void scheduleNotification(IPlatformNotification notification);

    public abstract void cancelAll();

    protected static T Expect<T>(IPlatformNotification notification)
        where T : class, IPlatformNotification =>
        notification as T ?? throw new ArgumentException($"Expected a {typeof(T).Name}.", nameof(notification));
}
