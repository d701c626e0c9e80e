/*
 * Keeps authored Android notification templates as plain data: an entry adds Android settings to
 * the shared template fields, and the config asset holds the list beside the activity to open.
 */
namespace Vantoro.Notifications;

/// <summary>A template for an Android notification.</summary>
public sealed class NotificationInstance : NotificationTemplate
{
    /// <summary>
    /// Null until authored, unlike the text fields below, which start as empty strings.
    /// </summary>
    public string? smallIcon;
    public string? largeIcon;
    public string ticker = "";
    public bool autoCancel;
    public int intervalHours;
    public int intervalMinutes;
    public int intervalSeconds;
    public bool alertOnce;
    public bool defaultSound;
    public bool defaultVibrate;
    public List<long> vibroPattern = [];
    public string group = "";
    public string sortKey = "";
    public bool hasColor;
    public Color color;
}

public sealed class DataHolder : ConfigAsset
{
    public List<NotificationInstance> notifications = [];

    /// <summary>The activity that a tap on a notification opens.</summary>
    public string activityClass = "com.vantoro.sarvoki.NativeActivity";
}
