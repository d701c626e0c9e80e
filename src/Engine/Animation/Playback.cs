namespace Sarvoki.Engine;

/// <summary>One state as it plays or fades: its time, and the clips it is made of just now.</summary>
internal sealed class Playback
{
    private const float DefaultDuration = 1f;
    private const float FaintWeight = 0.001f;
    private const float GaitChangesPerSecond = 5f;
    private const float SlowestStride = 0.35f;
    private const float FastestStride = 2.5f;

    // Holding on to the present gait a little keeps an animal at the boundary from flickering between two.
    private const float GaitLoyalty = 0.08f;

    // A body that begins or ends a brake shifts its weight gently, over about this many seconds, and never in a frame.
    private const float BrakeSeconds = 0.15f;

    private readonly List<(AnimationClip Clip, float Weight, AnimationClip? Brake)> _clips = [];
    private (AnimationClip? Clip, float Weight) _still;
    private AnimationClip? _mainClip;
    private float _duration;
    private float _gait;
    private float _fadeSeconds;
    private float _brake;
    private float _brakeSpeed;

    public AnimatorState State { get; private set; } = null!;
    public float Time { get; set; }
    public float PreviousTime { get; private set; }

    /// <summary>How far it has faded in over those beneath it.</summary>
    public float Fade { get; private set; }

    /// <summary>A state that was cut short must not go on to bite or step while it fades.</summary>
    public bool SendsEvents { get; set; }

    public bool IsFresh { get; private set; }
    public bool Loops => State.Loops ?? _mainClip?.Loops ?? false;
    public float Phase => Loops ? Calc.Repeat(Time, 1f) : Calc.Clamp01(Time);
    public StateInfo Info => new(State.Name, State.Tag, Time);
    public IReadOnlyList<ClipMarker> Markers => _mainClip?.Markers ?? [];

    public void Begin(AnimatorState state, float time, float fadeSeconds)
    {
        (State, Time, PreviousTime, _fadeSeconds) = (state, time, time, fadeSeconds);
        Fade = fadeSeconds > 0f ? 0f : 1f;
        SendsEvents = IsFresh = true;
        (_brake, _brakeSpeed) = (0f, 0f);
    }

    /// <summary>Works out which clips play, and how long a cycle of their mix takes.</summary>
    public void Weigh(Animator animator, float seconds)
    {
        _clips.Clear();
        _still = default;
        _duration = 0f;
        if (State.Stride.Length > 0)
            WeighGaits(animator, seconds);
        else
            WeighMotion(animator, State, weight: 1f, speed: 1f);
        _duration = State.Duration ?? (_duration > 0f ? _duration : DefaultDuration);
        float braking = State.FullBrake is float full && full > 0f ? Calc.Clamp01(animator.Braking / full) : 0f;
        _brake = Calc.Clamp01(Calc.SmoothDamp(_brake, braking, ref _brakeSpeed, BrakeSeconds, seconds));

        _mainClip = null;
        float heaviest = 0f;
        foreach ((AnimationClip clip, float weight, _) in _clips)
        {
            if (weight > heaviest)
                (_mainClip, heaviest) = (clip, weight);
        }
    }

    public void Advance(float seconds)
    {
        // Just short of the start, so that an event at the very start is passed too.
        PreviousTime = IsFresh ? MathF.BitDecrement(Time) - Calc.Tiny : Time;
        IsFresh = false;
        Time += seconds / _duration;
        Fade = _fadeSeconds > 0f ? MathF.Min(Fade + seconds / _fadeSeconds, 1f) : 1f;
    }

    /// <summary>How often the last advance passed a moment of the cycle.</summary>
    public int TimesPassed(float moment) =>
        Loops ? (int)(MathF.Floor(Time - moment) - MathF.Floor(PreviousTime - moment))
        : PreviousTime < moment && moment <= Time ? 1
        : 0;

    /// <summary>The root's shift (x, y, z) and turn (w) over the last advance.</summary>
    public Vector4 RootMotion()
    {
        Vector4 motion = default;
        if (State.InPlace)
            return motion;
        foreach ((AnimationClip clip, float weight, _) in _clips)
            motion += (RootAt(clip, Time) - RootAt(clip, PreviousTime)) * weight;
        return motion;
    }

    /// <summary>How fast its root motion carries the model forward at its own pace, in the model's units a second.</summary>
    public float RootForwardSpeed
    {
        get
        {
            if (State.InPlace || _duration <= 0f)
                return 0f;
            float travel = 0f;
            foreach ((AnimationClip clip, float weight, _) in _clips)
                travel += clip.TravelAt(1f).Z * weight;
            return travel / _duration;
        }
    }

    /// <summary>Mixes this playback into a pose; with no clip it leaves the pose alone.</summary>
    public void Sample(Span<BonePose> pose, Span<BonePose> scratch, float strength)
    {
        Span<BonePose> own = strength < 1f ? scratch : pose;
        float total = 0f;
        foreach ((AnimationClip clip, float weight, AnimationClip? brake) in _clips)
        {
            float braking = brake is null ? 0f : weight * _brake;
            MixIn(own, clip, Phase, weight - braking, ref total);
            if (brake is not null)
                MixIn(own, brake, Phase, braking, ref total);
        }
        if (_still is ({ } still, > 0f))
            MixIn(own, still, 0f, _still.Weight, ref total);
        for (int bone = 0; total > 0f && strength < 1f && bone < pose.Length; bone++)
            pose[bone] = BonePose.Lerp(pose[bone], own[bone], strength);
    }

    private static void MixIn(Span<BonePose> pose, AnimationClip clip, float phase, float weight, ref float total)
    {
        if (weight <= 0f)
            return;
        total += weight;
        clip.MixInto(pose, phase, weight / total);
    }

    private Vector4 RootAt(AnimationClip clip, float time)
    {
        float cycles = Loops ? MathF.Floor(time) : 0f;
        float phase = Calc.Clamp01(time - cycles);
        return new Vector4(clip.TravelAt(1f) * cycles + clip.TravelAt(phase), clip.RootTurn * (cycles + phase));
    }

    private void WeighMotion(Animator animator, Motion motion, float weight, float speed)
    {
        if (weight < FaintWeight)
            return;
        speed *= motion.Speed;
        if (motion is not { By: { } parameter, Blend: [_, ..] motions })
        {
            Add(animator.FindClip(motion.Clip), weight, speed, animator.FindBrake(motion.Brake));
            return;
        }

        float value = animator.GetFloat(parameter);
        int upper = Math.Min(1, motions.Length - 1);
        while (upper < motions.Length - 1 && motions[upper].At < value)
            upper++;
        Motion lower = motions[Math.Max(upper - 1, 0)];
        float share = Calc.InverseLerp(lower.At, motions[upper].At, value);
        WeighMotion(animator, lower, weight * (1f - share), speed);
        WeighMotion(animator, motions[upper], weight * share, speed);
    }

    private void WeighGaits(Animator animator, float seconds)
    {
        string[] gaits = State.Stride;
        float groundSpeed = animator.GroundSpeed;
        int wanted = 0;
        while (wanted < gaits.Length - 1)
        {
            float boundary = MathF.Sqrt(SpeedOf(wanted) * SpeedOf(wanted + 1));
            if (groundSpeed <= boundary * (_gait > wanted + 0.5f ? 1f - GaitLoyalty : 1f + GaitLoyalty))
                break;
            wanted++;
        }
        _gait = IsFresh ? wanted : Calc.MoveTowards(_gait, wanted, GaitChangesPerSecond * seconds);

        int slower = Math.Min((int)_gait, gaits.Length - 1);
        int faster = Math.Min(slower + 1, gaits.Length - 1);
        float share = _gait - slower;
        float ownSpeed = Calc.Lerp(SpeedOf(slower), SpeedOf(faster), share);
        // The animator's speed is undone, because here the ground sets the pace.
        float rate =
            ownSpeed > 0f
                ? Math.Clamp(groundSpeed / ownSpeed, SlowestStride, FastestStride)
                    / MathF.Max(animator.Speed, Calc.Tiny)
                : 1f;
        // Slower than the slowest stride, the gait steps at that stride as far as it is still shown, and the feet go
        // back exactly as fast as the ground passes.
        float stepping =
            State.Stand is null || _gait > 0f
                ? 1f
                : Calc.Clamp01(groundSpeed / (SlowestStride * SpeedOf(0) + Calc.Tiny));
        Add(animator.FindClip(gaits[slower]), (1f - share) * stepping, rate);
        Add(animator.FindClip(gaits[faster]), share * stepping, rate);
        if (stepping < 1f && animator.FindClip(State.Stand) is { } stand)
            _still = (stand, 1f - stepping);

        float SpeedOf(int gait) => animator.FindClip(gaits[gait])?.GroundSpeed ?? 0f;
    }

    private void Add(AnimationClip? clip, float weight, float speed, AnimationClip? brake = null)
    {
        if (clip is null || weight < FaintWeight)
            return;
        _clips.Add((clip, weight, brake));
        _duration += weight * clip.Duration / MathF.Max(speed, Calc.Tiny);
    }
}
