namespace Assets.Scripts.Timers;

/// <summary>Slow motion that stays smooth, and the rule that keeps notifications out of the night.</summary>
public sealed class TimeManager : Component
{
    public const int DAY_HOURS = 24;
    public const int NIGHT_HOUR = 22;
    public const int MORNING_HOUR = 7;

    private static TimeManager? _instance;

    private float _fixedDeltaTime;

    public static TimeManager Instance => SceneObjectFactory.FindOrCreateLasting(ref _instance);

    /// <summary>The delay, made longer by whole hours if it would end in the night.</summary>
    public static TimeSpan GetAppropriateTimeSpanFromNow(TimeSpan delay)
    {
        int hour = (Time.Now + delay).Hour;
        int hoursUntilMorning = hour >= NIGHT_HOUR ? DAY_HOURS - hour + MORNING_HOUR : Math.Max(MORNING_HOUR - hour, 0);
        return delay + TimeSpan.FromHours(hoursUntilMorning);
    }

    /// <summary>Slows time down or brings it back. During the pause menu, play takes it on when it resumes.</summary>
    public void SetTimeScale(float timeScale)
    {
        SetPlayScale(timeScale);
        Time.PhysicsStep = _fixedDeltaTime * timeScale;
    }

    public void PauseGame() => SetPlayScale(0f);

    private static void SetPlayScale(float timeScale)
    {
        if (GameController.Instance is { } controller)
            controller.PlayScale = timeScale;
        else
            Time.Scale = timeScale;
    }

    protected override void OnWake()
    {
        // Made once and kept across scenes: a successor made during slow motion would take the shortened step for the
        // normal one.
        _fixedDeltaTime = Time.PhysicsStep;
    }
}
