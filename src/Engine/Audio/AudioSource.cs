namespace Sarvoki.Engine;

/// <summary>Plays one sound at a time, whatever the time scale. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float FullVolumeDistance = 6f;

    private Voice? _voice;

    public Sound? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Makes each sound the softer the further from the main camera it begins.</summary>
    public bool FadesWithDistance { get; set; }

    /// <summary>The playing speed of the next <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1f;

    public float Volume
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            _voice?.Volume = field * Nearness;
        }
    } = 1f;

    public bool IsPlaying => _voice?.IsPlaying(Time.RealElapsed) == true;

    private float Nearness =>
        FadesWithDistance && Camera.Main is { } ears
            ? Calc.Clamp01(FullVolumeDistance / Vector3.Distance(ears.Owner.Position, Owner.Position))
            : 1f;

    /// <summary>Plays the clip from its start, in place of what was playing.</summary>
    public void Play()
    {
        Stop();
        PlayOver();
    }

    /// <summary>Plays the clip from its start and lets a sound that is not looped ring out beneath it.</summary>
    public void PlayOver()
    {
        if (Loops)
            Stop();
        if (IsLive && Clip is { Samples.Length: > 0 })
            _voice = Runtime.Current.Audio.Start(Clip, Volume * Nearness, MathF.Max(Pitch, LowestPitch), Loops);
    }

    public void Stop() => _voice?.Stop(Time.RealElapsed);

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisabled() => Stop();
}
