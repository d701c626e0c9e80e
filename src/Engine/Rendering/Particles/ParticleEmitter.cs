namespace Sarvoki.Engine;

/// <summary>
/// Gives off particles along its object's up axis. An effect is an emitter with others below it, and playing, stopping
/// and advancing it does the same to them.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    private ParticleCloud? _cloud;
    private List<ParticleEmitter>? _effect;
    private Vector3 _lastPosition;
    private float _time;
    private float _owed;
    private bool _hasBurst;
    private bool _hasPlayed;

    [Authored]
    public ParticleStyle Style { get; init; } = null!;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off all at once when it begins.</summary>
    public int Burst { get; init; }

    public float Delay { get; init; }

    /// <summary>How long it plays after its delay, unless it loops.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }
    public int Capacity { get; init; } = 64;
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Particles move along with the object, and are not left behind in the world.</summary>
    public bool CarriesParticles { get; init; }

    /// <summary>Weather: particles are born round the main camera, offset by the object's position.</summary>
    public bool FollowsCamera { get; init; }

    public bool UsesRealTime { get; set; }

    /// <summary>Destroys the object when the effect has played and its last particle is gone.</summary>
    public bool DestroysObject { get; init; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => Cloud.Count;

    private ParticleCloud Cloud => _cloud ??= new ParticleCloud(Style, Capacity, (int)Time.Frame * 31 + Slot);
    private List<ParticleEmitter> Effect => _effect ??= Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    private Vector3 Origin =>
        Owner.DrawnPosition + (FollowsCamera && Camera.Main is { } camera ? camera.Owner.DrawnPosition : Vector3.Zero);

    public void Play() => Effect.ForEach(static emitter => emitter.Begin());

    /// <summary>Gives off no more; the particles that are there live on.</summary>
    public void Stop() => Effect.ForEach(static emitter => emitter.IsPlaying = false);

    public void Restart()
    {
        Effect.ForEach(static emitter => emitter.Cloud.Clear());
        Play();
    }

    /// <summary>Gives off particles now, from this emitter alone.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Cloud.Add(Origin, Owner.Rotation, Owner.Scale.X);
    }

    /// <summary>Gives off one particle somewhere else, such as a paw print.</summary>
    public void EmitAt(Vector3 position, Quaternion rotation) => Cloud.Add(position, rotation, Owner.Scale.X);

    /// <summary>Moves the effect on by a span of time, on top of what the frame does.</summary>
    public void Advance(float seconds)
    {
        foreach (ParticleEmitter emitter in Effect)
        {
            if (emitter.IsLive)
                emitter.Step(seconds);
        }
    }

    public override void Submit(DrawList list)
    {
        if (!list.IsShadowPass)
            _cloud?.Submit(list);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        _cloud?.Clear();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected internal override void OnLateUpdate()
    {
        Step(UsesRealTime ? Time.RealDelta : Time.Delta);
        if (DestroysObject && _hasPlayed && Effect.TrueForAll(static emitter => emitter.IsSpent))
            Owner.Destroy();
    }

    private bool IsSpent => !IsLive || !IsPlaying && Cloud.Count == 0;

    private void Begin() => (IsPlaying, _hasPlayed, _hasBurst, _time, _owed) = (true, true, false, -Delay, 0f);

    private void Step(float seconds)
    {
        Vector3 origin = Origin;
        if (CarriesParticles)
            Cloud.Shift(origin - _lastPosition);
        _lastPosition = origin;
        if (Cloud.Count > 0)
            Cloud.Advance(seconds, new Ray(origin, Owner.Up));
        if (IsPlaying)
            Emit(TakeDue(seconds));
    }

    private int TakeDue(float seconds)
    {
        float before = _time;
        _time += seconds;
        if (_time < 0f)
            return 0;
        float end = Loops ? _time : MathF.Min(_time, Duration);
        _owed += Rate * (end - MathF.Max(before, 0f)) + (_hasBurst ? 0 : Burst);
        (_hasBurst, IsPlaying) = (true, Loops || _time < Duration);
        int due = (int)_owed;
        _owed -= due;
        return Math.Min(due, Capacity);
    }
}
