/*
 * Runs one coroutine per timer name and keeps the end of each in TimerDb, so that the static
 * constructor can start the unfinished ones again on the first use of the class. Create stops a
 * running routine of that name, saves the new end and starts TimerRoutine, which ticks once a
 * second and calls the listeners that _callbacks holds for the name at that moment. Subscribing
 * does not need a running timer, so it may come before Create.
 */
namespace Assets.Scripts.Timers;

/// <summary>Named countdowns that survive restarts. They count game seconds; only a restart looks at the clock again.</summary>
public static class TimerManager
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(TimerManager));
    private static readonly Dictionary<string, Routine> _timers = [];
    private static readonly Dictionary<string, TimerActions> _callbacks = [];

    static TimerManager()
    {
        Log.TextSize = 13;
        foreach (string name in TimerDb.GetTimerNames())
        {
            Log.InfoF("Timer name: {0}", name);
            if (TimerDb.HasTimeLeft(name, out TimeSpan end))
                Run(name, end);
            else
                TimerDb.DeleteTimer(name);
        }
    }

    /// <summary>
    /// Ends are saved as points on this clock rather than as lengths, so time spent with the game
    /// closed counts too.
    /// </summary>
    public static TimeSpan CurrentTimeSpan => TimeSpan.FromMilliseconds(TimelineUtils.CurrentTimeMilis);

    /// <summary>Starts the timer of that name, or starts it anew.</summary>
    public static void Create(string name, TimeSpan delay)
    {
        // Without this the old routine would go on counting beside the new one and call the same
        // listeners.
        _timers.GetValueOrDefault(name)?.Stop();
        TimeSpan end = CurrentTimeSpan + delay;
        TimerDb.AddTimer(name, end);
        Run(name, end);
    }

    public static void Subscribe(string name, Action? onStarted, Action<int>? onProgressChanged, Action? onOver)
    {
        if (!_callbacks.TryGetValue(name, out TimerActions? actions))
            _callbacks[name] = actions = new TimerActions();
        actions.OnTimerStarted += onStarted;
        actions.OnTimerUpdated += onProgressChanged;
        actions.OnTimerOver += onOver;
    }

    public static void Unsubscribe(string name, Action? onStarted, Action<int>? onProgressChanged, Action? onOver)
    {
        if (!_callbacks.TryGetValue(name, out TimerActions? actions))
            return;
        actions.OnTimerStarted -= onStarted;
        actions.OnTimerUpdated -= onProgressChanged;
        actions.OnTimerOver -= onOver;
        if (actions is { OnTimerStarted: null, OnTimerUpdated: null, OnTimerOver: null })
            _callbacks.Remove(name);
    }

    private static void Run(string name, TimeSpan end) =>
        _timers[name] = CoroutineLauncher.Start(TimerRoutine(name, end));

    private static IEnumerator TimerRoutine(string name, TimeSpan overTime)
    {
        // The cast drops the fraction: 9.99 seconds count as 9, and an end that is past or less
        // than a second away skips the loop.
        int secondsLeft = (int)(overTime - CurrentTimeSpan).TotalSeconds;
        _callbacks.GetValueOrDefault(name)?.OnTimerStarted?.Invoke();
        while (secondsLeft > 0)
        {
            yield return Wait.Seconds(1f);
            secondsLeft--;
            // A count of 3 reports 2, 1 and 0 before the timer is over. The listeners are looked
            // up anew here, so one that joins late hears the rest.
            _callbacks.GetValueOrDefault(name)?.OnTimerUpdated?.Invoke(secondsLeft);
        }

        if (!_callbacks.TryGetValue(name, out TimerActions? actions))
            yield break;
        // Forgotten first, so that a listener may create the timer again.
        _timers.Remove(name);
        TimerDb.DeleteTimer(name);
        actions.OnTimerOver?.Invoke();
    }

    public sealed class TimerActions
    {
        public Action? OnTimerStarted { get; set; }

        /// <summary>Gets the whole seconds that are left.</summary>
        public Action<int>? OnTimerUpdated { get; set; }

        public Action? OnTimerOver { get; set; }
    }
}
