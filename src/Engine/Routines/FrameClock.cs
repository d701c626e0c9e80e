namespace Sarvoki.Engine;

/// <summary>Cuts the time that the host reports into frames and physics steps.</summary>
internal sealed class FrameClock
{
    public const float DefaultStep = 0.02f;

    // After a stall the game skips time, or catching up would cause the next stall.
    private const float LongestFrame = 0.25f;
    private const float ShortestStep = 0.0005f;

    private double _unstepped;

    public float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    public float Step
    {
        get;
        set => field = MathF.Max(value, ShortestStep);
    } = DefaultStep;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }
    public long StepCount { get; private set; }
    public bool IsInStep { get; private set; }

    /// <summary>How far the present lies between the last physics step and the next.</summary>
    public float StepProgress => Calc.Clamp01((float)(_unstepped / Step));

    public void BeginFrame(float realSeconds, bool standsStill)
    {
        Frame++;
        RealElapsed += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = standsStill ? 0f : RealDelta * Scale;
        Elapsed += Delta;
        _unstepped += Delta;
    }

    public bool BeginStep()
    {
        if (_unstepped < Step)
            return false;
        _unstepped -= Step;
        StepCount++;
        return IsInStep = true;
    }

    public void EndStep() => IsInStep = false;
}
