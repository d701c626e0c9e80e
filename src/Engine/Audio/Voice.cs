namespace Sarvoki.Engine;

/// <summary>
/// One playing of a sound. Its end goes by the game's clock, so that it is the same with and without speakers. The main
/// thread sets its volume and placement; the sound thread glides to them at the start of the next buffer, since a jump
/// would click.
/// </summary>
internal sealed class Voice(Sound sound, float pitch, bool loops, double startTime, AudioGroup group)
{
    // Starting and stopping, however loud the voice, take this long; a sound that ends by itself fades in its last
    // moment too, in case it was cut short of silence.
    private const float FadeSeconds = 0.006f;
    private const float FadeStep = 1f / (FadeSeconds * Sound.SampleRate);
    private const double SpeakerLag = 1.0;

    // A change of the delay between the ears changes the speed at which an ear reads the sound, and so its pitch: by
    // at most this share, too little to be heard as anything but the sound going round the head.
    private const float DelayStep = 0.004f;

    // A new volume or placement is glided to over the first this many samples of a buffer, whatever its length.
    private const float GlideFrames = 512f;

    private readonly float[] _samples = sound.Samples;
    private double _position;
    private float _fade;
    private bool _isHeard;
    private float _level;
    private Hearing _heard;
    private float _leftDelay;
    private float _rightDelay;
    private float _leftLow;
    private float _rightLow;
    private double _endTime = loops ? double.MaxValue : startTime + sound.Duration / pitch;
    private volatile bool _isStopped;
    private volatile Box _hearing = new(Hearing.Centred);

    public float Volume { get; set; }
    public bool IsSilent { get; private set; }

    /// <summary>Where a sound in the world comes from; null for one heard the same by both ears.</summary>
    public SceneObject? Place { get; init; }

    /// <summary>Where <see cref="Place"/> was when it was last seen, for a voice that rings on after its object is gone.</summary>
    public Vector3 LastPosition { get; set; }

    public float FullVolumeDistance { get; init; }
    public float Earshot { get; init; }

    public Hearing Hearing
    {
        set => _hearing = new Box(value);
    }

    public bool IsPlaying(double now) => now < _endTime;

    public bool IsLongOver(double now) => now - SpeakerLag > _endTime;

    public void Stop(double now)
    {
        _endTime = Math.Min(_endTime, now);
        _isStopped = true;
    }

    public void AddTo(Span<float> buffer, float master)
    {
        int frames = buffer.Length / AudioMixer.Channels;
        Hearing from = _heard,
            to = _hearing.Value;
        float level = Volume * group.Level * master;
        // A voice begins where it is, rather than gliding there from nowhere.
        if (!_isHeard)
            (from, _level, _leftDelay, _rightDelay, _isHeard) = (to, level, to.LeftDelay, to.RightDelay, true);
        float fromLevel = _level;
        float fadeTarget = _isStopped ? 0f : 1f;

        for (int frame = 0; frame < frames && !IsSilent; frame++)
        {
            float along = Calc.Clamp01((frame + 1f) / MathF.Min(frames, GlideFrames));
            _fade = Calc.MoveTowards(_fade, fadeTarget, FadeStep);
            float gain = Calc.Lerp(fromLevel, level, along) * _fade * EndFade();

            _leftDelay = Calc.MoveTowards(_leftDelay, to.LeftDelay, DelayStep);
            _rightDelay = Calc.MoveTowards(_rightDelay, to.RightDelay, DelayStep);
            float left = Read(_position - _leftDelay * pitch);
            float right = Read(_position - _rightDelay * pitch);
            _leftLow += (left - _leftLow) * Calc.Lerp(from.LeftBrightness, to.LeftBrightness, along);
            _rightLow += (right - _rightLow) * Calc.Lerp(from.RightBrightness, to.RightBrightness, along);
            buffer[frame * 2] += _leftLow * gain * Calc.Lerp(from.LeftGain, to.LeftGain, along);
            buffer[frame * 2 + 1] += _rightLow * gain * Calc.Lerp(from.RightGain, to.RightGain, along);

            _position += pitch;
            IsSilent = (_isStopped && _fade == 0f) || (!loops && _position >= _samples.Length);
            if (loops)
                _position %= _samples.Length;
        }
        (_heard, _level) = (to, level);
    }

    private float EndFade() => loops ? 1f : Calc.Clamp01((float)((_samples.Length - _position) / pitch) * FadeStep);

    // Between two samples; before the start of a sound that does not loop there is only silence.
    private float Read(double position)
    {
        if (loops)
            position = (position % _samples.Length + _samples.Length) % _samples.Length;
        else if (position < 0.0)
            return 0f;
        int index = (int)position;
        if (index >= _samples.Length)
            return 0f;
        float next =
            index + 1 < _samples.Length ? _samples[index + 1]
            : loops ? _samples[0]
            : 0f;
        return Calc.Lerp(_samples[index], next, (float)(position - index));
    }

    // A placement is written on one thread and read on another, so it travels whole, in a box of its own.
    private sealed record Box(Hearing Value);
}
