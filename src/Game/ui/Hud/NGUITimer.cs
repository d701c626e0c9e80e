using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>Counts down, in the label on its object, the time for which one need of a cub holds still.</summary>
[Requires(typeof(Label))]
public class NGUITimer : Component
{
    private const string Over = "--:--:--";
    private const long NoTimeLeft = -1;

    public TimerType timerType;

    private CubData? data;
    private Label _text = null!;
    private long? _shownSeconds;

    public void SetData(CubData data, TimerType type) => (this.data, timerType) = (data, type);

    protected override void OnWake() => _text = Owner.Get<Label>();

    protected override void OnUpdate()
    {
        long? end = timerType switch
        {
            TimerType.TIMER_HEALTH => data?.healTime,
            TimerType.TIMER_JOY => data?.joyTime,
            _ => data?.hungerTime,
        };
        long left = (end ?? 0) - TimelineUtils.CurrentTimeMilis;
        long seconds = left > 0 ? left / TimeSpan.MillisecondsPerSecond : NoTimeLeft;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _text.Text = seconds == NoTimeLeft ? Over : AsTimeOfDay(seconds);
    }

    /// <summary>Whole days are left out.</summary>
    public static string AsTimeOfDay(long seconds) =>
        new TimeOnly(seconds % TimeSpan.SecondsPerDay * TimeSpan.TicksPerSecond).ToString(
            "HH:mm:ss",
            CultureInfo.InvariantCulture
        );
}

/// <summary>The same timer on the older screens.</summary>
public sealed class UITimer : NGUITimer;
