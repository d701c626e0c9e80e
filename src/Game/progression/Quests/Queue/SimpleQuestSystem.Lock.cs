/*
 * Makes the player wait once StartQuestCount quests have been claimed. CheckQuestLock stores when
 * the wait ends, and a routine reports the seconds left until UnlockQuests draws the next batch.
 * The end time is static and is compared with the clock on each pass, so the wait does not depend
 * on counted ticks.
 */
namespace Vantoro;

// A finished batch locks the queues of all locations for a while.
public sealed partial class SimpleQuestSystem
{
    public const long TimerDelay = 3 * TimeSpan.MillisecondsPerMinute;

    private const float LockTickSeconds = 0.5f;

    public event Action? onQuestsLocked;
    public event Action? onQuestsUnlocked;
    public event Action<int>? onSecondsLeftUntilQuests;

    public static long QuestAvailableTimeMilisCached { get; private set; }

    /// <summary>
    /// Cut to whole seconds: with 900 ms left it is 0 although the quests are still locked.
    /// </summary>
    public static int SecondsLeftUntilQuests =>
        (int)((QuestAvailableTimeMilisCached - TimelineUtils.CurrentTimeMilis) / TimeSpan.MillisecondsPerSecond);

    public static bool QuestsAreLocked() => TimelineUtils.CurrentTimeMilis < QuestAvailableTimeMilisCached;

    public void CheckQuestLock()
    {
        if (Streak < StartQuestCount)
            return;
        // Has to be zero before the lock ends, as UnlockQuests draws new quests only then.
        Streak = 0;
        StoreLockEnd(TimelineUtils.CurrentTimeMilis + TimerDelay);
        BeginLock();
    }

    public void LockQuests()
    {
        LocalStorage.Save();
        onQuestsLocked?.Invoke();
    }

    public void UnlockQuests()
    {
        // A higher streak means that a batch is partly claimed, so nothing is drawn.
        if (Streak == 0)
            FillQuestQueue();
        onQuestsUnlocked?.Invoke();
    }

    private void BeginLock()
    {
        StartRoutine(CountDownLock());
        LockQuests();
    }

    private IEnumerator CountDownLock()
    {
        while (QuestsAreLocked())
        {
            onSecondsLeftUntilQuests?.Invoke(SecondsLeftUntilQuests);
            yield return Wait.Seconds(LockTickSeconds);
        }
        UnlockQuests();
    }
}
