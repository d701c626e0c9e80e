namespace Sarvoki.Engine;

public enum Easing
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Shoots a little past the end and comes back.</summary>
    Overshoot,
}

public enum Repetition
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Moves a value between two ends in real time, so also while the game is paused. It starts over whenever it is
/// enabled, and a repeating one goes back to its start when it is disabled.
/// </summary>
public abstract class Tween : Component, IStyled
{
    private const float OvershootStrength = 1.7f;

    private float _elapsed;
    private float _direction;

    public float Duration { get; set; } = 0.25f;
    public float Delay { get; set; }
    public Easing Easing { get; set; } = Easing.Out;
    public Repetition Repeat { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Raised when it arrives at either end, unless it repeats.</summary>
    public EventBinding Finished { get; } = new();

    public bool IsPlaying => IsLive && _direction != 0f;

    public void PlayForward() => Play(1f);

    public void ResetToStart()
    {
        _elapsed = -Delay;
        Show(0f);
    }

    public void Restart()
    {
        ResetToStart();
        PlayForward();
    }

    protected internal override void OnEnabled()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected internal override void OnDisabled()
    {
        if (Repeat != Repetition.Once && !IsDoomed)
            ResetToStart();
    }

    protected internal override void OnUpdate()
    {
        if (_direction == 0f)
            return;
        _elapsed += _direction * Time.RealDelta;
        float progress = MathF.Max(_elapsed, 0f) / MathF.Max(Duration, Calc.Tiny);
        Show(
            Repeat switch
            {
                Repetition.Loop => Calc.Repeat(progress, 1f),
                Repetition.PingPong => Calc.PingPong(progress, 1f),
                _ => Calc.Clamp01(progress),
            }
        );

        if (Repeat != Repetition.Once || (_direction > 0f ? progress < 1f : progress > 0f))
            return;
        (_elapsed, _direction) = (Math.Clamp(_elapsed, 0f, Duration), 0f);
        Finished.Raise();
    }

    /// <param name="factor">0 at the start and 1 at the end; it may pass 1 on the way.</param>
    private protected abstract void Apply(float factor);

    private void Play(float direction)
    {
        Enabled = true;
        _direction = direction;
    }

    private void Show(float t) =>
        Apply(
            Easing switch
            {
                Easing.In => t * t,
                Easing.Out => 1f - (1f - t) * (1f - t),
                Easing.InOut => Calc.SmoothStep(0f, 1f, t),
                Easing.Overshoot => 1f
                    + (t - 1f) * (t - 1f) * ((OvershootStrength + 1f) * (t - 1f) + OvershootStrength),
                _ => t,
            }
        );
}
