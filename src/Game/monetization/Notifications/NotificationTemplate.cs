namespace Vantoro.Notifications;

/// <summary>What the notification templates of all platforms have.</summary>
public abstract class NotificationTemplate
{
    public string name = "";
    public int id;
    public string title = "";
    public string body = "";
    public bool isRepeating;
    public int number;
    public int delayHours;
    public int delayMinutes;
    public int delaySeconds;

    /// <summary>The resource name of a sound.</summary>
    public string sound = "";

    public TimeSpan Delay => new(delayHours, delayMinutes, delaySeconds);
}
