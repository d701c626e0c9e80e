/*
 * Keeps the names in one text, each closed by ";", and the end of each timer as milliseconds under
 * a key of its own. Adding and deleting must treat both together. Ends are moments on the game's
 * clock, so timers go on running while the game is closed.
 */
namespace Assets.Scripts.Timers;

/// <summary>The stored timers: a list of names, and for each the moment at which it ends.</summary>
public static class TimerDb
{
    private const string ListKey = "timerDb_timerList";
    private const char Terminator = ';';

    public static string TimerListStr
    {
        get => LocalStorage.GetString(ListKey);
        set => LocalStorage.SetString(ListKey, value);
    }

    public static List<string> GetTimerNames() =>
        [.. TimerListStr.Split(Terminator).Where(name => !string.IsNullOrWhiteSpace(name))];

    /// <summary>
    /// The name must not contain ";" or be blank, or GetTimerNames won't give it back. A known name
    /// is not added again, so AddTimer on it only replaces the end.
    /// </summary>
    public static void AddTimerName(string name)
    {
        if (!GetTimerNames().Contains(name))
            TimerListStr += name + Terminator;
    }

    public static void AddTimer(string name, TimeSpan overTime)
    {
        AddTimerName(name);
        SetTimerOverTime(name, overTime);
    }

    /// <summary>
    /// Takes the moment of the end, not a delay. A span of 1.5 s is 15,000,000 ticks and is stored
    /// as 1500.
    /// </summary>
    public static void SetTimerOverTime(string name, TimeSpan overTime) =>
        LocalStorage.SetLong(GetTimerOverKey(name), overTime.Ticks / TimeSpan.TicksPerMillisecond);

    public static void DeleteTimer(string name)
    {
        List<string> names = GetTimerNames();
        names.Remove(name);
        TimerListStr = string.Concat(names.Select(other => other + Terminator));
        LocalStorage.DeleteKey(GetTimerOverKey(name));
    }

    /// <summary>
    /// StoredTimes lists this prefix among its times; change both together.
    /// </summary>
    public static string GetTimerOverKey(string name) => "timerdb_delayFor_" + name;

    /// <summary>
    /// An unknown timer gives 0, which HasTimeLeft treats as long over.
    /// </summary>
    public static long GetTimerOverTimeMillis(string name) => LocalStorage.GetLong(GetTimerOverKey(name));

    /// <summary>Whether the timer still runs; <paramref name="time"/> is then its end on the game's clock.</summary>
    public static bool HasTimeLeft(string name, out TimeSpan time)
    {
        long now = TimelineUtils.CurrentTimeMilis;
        long end = GetTimerOverTimeMillis(name);
        if (end < now)
            Log.InfoF("no time left : Now {0}, will be over at: {1}", now, end);
        // With now at 5000, an end of 5000 still counts as running and gives 5 s, the end itself
        // and not the remainder; 4999 gives zero and false.
        time = end < now ? TimeSpan.Zero : TimeSpan.FromMilliseconds(end);
        return end >= now;
    }
}
