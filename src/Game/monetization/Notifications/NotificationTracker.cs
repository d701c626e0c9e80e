namespace Vantoro.Notifications;

/// <summary>Remembers the scheduled ids, so that a later run can cancel them too.</summary>
public static class NotificationTracker
{
    public const string IDS_KEY = "vantoro_notification_ids";

    public static void TrackId(int id) => StoredIds.Append(IDS_KEY, id);

    /// <summary>Answers the tracked ids and forgets them.</summary>
    public static int[] CancelAll()
    {
        int[] ids = [.. StoredIds.Read(IDS_KEY)];
        LocalStorage.DeleteKey(IDS_KEY);
        return ids;
    }
}
