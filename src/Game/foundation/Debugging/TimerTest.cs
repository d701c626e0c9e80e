/*
 * Exercises the timer service under one timer name. While enabled, the component listens for the
 * start, the updates and the end of that timer, and CreateTimer starts it for 30 seconds. An
 * update writes the seconds to the label; the other two handlers only log.
 */
using System.Globalization;

namespace Vantoro;

/// <summary>Tries the timer service: starts a timer at a click, and shows the seconds that are left.</summary>
public sealed class TimerTest : Component
{
    private const string TimerName = "TestTimer";

    private static readonly ILog Log = LogManager.GetLogger(nameof(TimerTest));

    [Authored]
    private Label _label = null!;

    public void CreateTimer() => TimerManager.Create(TimerName, TimeSpan.FromSeconds(30));

    protected override void OnEnabled() => TimerManager.Subscribe(TimerName, OnStarted, OnUpdated, OnOver);

    /// <summary>
    /// Has to name the same timer and handlers as OnEnabled; change the two together.
    /// </summary>
    protected override void OnDisabled() => TimerManager.Unsubscribe(TimerName, OnStarted, OnUpdated, OnOver);

    private void OnStarted() => Log.Info("Stared");

    private void OnOver() => Log.Info("Ended");

    private void OnUpdated(int secondsLeft)
    {
        Log.Info("Updated");
        _label.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
    }
}
