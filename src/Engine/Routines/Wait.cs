namespace Sarvoki.Engine;

/// <summary>Something a routine can yield, to go on once it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields to wait. It may also yield an <see cref="IWaitable"/>, a task or another iterator; null and
/// any other value wait for the next frame.
/// </summary>
public static class Wait
{
    /// <summary>Waits until this frame has been drawn.</summary>
    public static object EndOfFrame { get; } = RoutinePhase.EndOfFrame;

    public static object PhysicsStep { get; } = RoutinePhase.PhysicsStep;

    /// <summary>Waits in scaled game time, which stands still while the game is paused.</summary>
    public static IWaitable Seconds(float seconds) => new Deadline(Time.Elapsed + seconds, isReal: false);

    public static IWaitable RealSeconds(float seconds) => new Deadline(Time.RealElapsed + seconds, isReal: true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Deadline(double end, bool isReal) : IWaitable
    {
        public bool IsDone => (isReal ? Time.RealElapsed : Time.Elapsed) >= end;
    }

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
