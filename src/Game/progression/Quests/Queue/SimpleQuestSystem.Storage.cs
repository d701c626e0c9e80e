/*
 * Keeps the queue's progress in LocalStorage, so that it outlives the scene. The queued ids, the
 * draw position, the streak and the item counts have the location in their keys, while the lock
 * end has one key for all locations and a copy in memory.
 */
namespace Vantoro;

public sealed partial class SimpleQuestSystem
{
    private const string LockEndKey = "qp_qTimeAv";

    private string IdsKey => $"vantoro_simplequest_{location}_ids";
    private string DrawnKey => $"vantoro_lastQid_{location}";
    private string StreakKey => $"{location}qw_questStreak";

    /// <summary>
    /// The position of the next draw. It runs on past the end of the table, so it is not an id.
    /// </summary>
    private int QuestsDrawn
    {
        get => LocalStorage.GetInt(DrawnKey);
        set => LocalStorage.SetInt(DrawnKey, value);
    }

    /// <summary>The claims since the last lock.</summary>
    private int Streak
    {
        get => LocalStorage.GetInt(StreakKey);
        set => LocalStorage.SetInt(StreakKey, value);
    }

    public List<int> GetCurrentQuestIds() => StoredIds.Read(IdsKey);

    public void AddNewId(int id) => StoredIds.Append(IdsKey, id);

    public void RemoveId(int id)
    {
        List<int> ids = GetCurrentQuestIds();
        ids.Remove(id);
        StoredIds.Write(IdsKey, ids);
    }

    public int GetItemCount(string name) => LocalStorage.GetInt(CountKey(name));

    /// <summary>
    /// The counter belongs to the item name, so quests of a location that want the same item share
    /// it.
    /// </summary>
    public int ChangeItemCount(string name, int delta)
    {
        int count = GetItemCount(name) + delta;
        LocalStorage.SetInt(CountKey(name), count);
        return count;
    }

    /// <summary>Leaves the item counters, and the lock end that is held in memory.</summary>
    public void ClearQuestData()
    {
        // QuestsAreLocked reads the copy in memory, so a running lock lasts until its end or the
        // next wake.
        LocalStorage.DeleteKey(LockEndKey);
        LocalStorage.DeleteKey(DrawnKey);
        LocalStorage.DeleteKey(IdsKey);
        Streak = 0;
    }

    /// <summary>
    /// Without a stored end this takes the present moment, which QuestsAreLocked no longer counts
    /// as locked.
    /// </summary>
    private static void LoadLockEnd() =>
        QuestAvailableTimeMilisCached = LocalStorage.GetLong(LockEndKey, TimelineUtils.CurrentTimeMilis);

    /// <summary>
    /// Sets the copy and the stored value together, so they cannot differ.
    /// </summary>
    private static void StoreLockEnd(long millis) =>
        LocalStorage.SetLong(LockEndKey, QuestAvailableTimeMilisCached = millis);

    private string CountKey(string name) => $"vantoro_qitem_{name}_{location}";
}
