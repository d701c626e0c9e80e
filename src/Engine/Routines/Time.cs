namespace Sarvoki.Engine;

/// <summary>Game time in seconds. "Real" values ignore the time scale.</summary>
public static class Time
{
    public const float DefaultPhysicsStep = FrameClock.DefaultStep;

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>The scaled length of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => Clock is { IsInStep: true } stepping ? stepping.Step : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;
    public static double Elapsed => Clock.Elapsed;
    public static double RealElapsed => Clock.RealElapsed;
    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The scaled time between two physics steps.</summary>
    public static float PhysicsStep
    {
        get => Clock.Step;
        set => Clock.Step = value;
    }

    /// <summary>The host's local date and time: the hour of the player's day, which moves with the time zone.</summary>
    public static DateTime Now => Runtime.Current.Host.Clock.GetLocalNow().DateTime;

    /// <summary>The host's date and time in UTC, which no time zone or change to summer time moves.</summary>
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>How far the local time is ahead of UTC now.</summary>
    public static TimeSpan UtcOffset => Runtime.Current.Host.Clock.GetLocalNow().Offset;
}
