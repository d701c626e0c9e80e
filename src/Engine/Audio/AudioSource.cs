namespace Sarvoki.Engine;

/// <summary>Plays one sound at a time, whatever the time scale. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;

    private Voice? _voice;

    public Sound? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>
    /// Heard from where it is in the world: from one side or the other, behind, near or far, as it moves while it plays.
    /// Otherwise both ears hear it alike, as they do the interface and the music.
    /// </summary>
    public bool Spatial { get; set; }

    /// <summary>The object that a spatial sound comes from, in place of the source's own.</summary>
    public SceneObject? SoundsFrom { get; set; }

    /// <summary>Within this many metres a spatial sound is at its full level; further off it softens.</summary>
    public float FullVolumeDistance { get; set; } = 6f;

    /// <summary>Beyond this many metres a spatial sound is not heard.</summary>
    public float Earshot { get; set; } = 120f;

    /// <summary>The group of the mix that the sound is heard in, such as the music or the interface.</summary>
    public string? Group { get; set; }

    /// <summary>The playing speed of the next <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1f;

    public float Volume
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1f;

    public bool IsPlaying => _voice?.IsPlaying(Time.RealElapsed) == true;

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
        if (!IsLive || Clip is not { Samples.Length: > 0 })
            return;
        AudioMixer mixer = Runtime.Current.Audio;
        SpatialSetting? spatial = Spatial
            ? new SpatialSetting(SoundsFrom.OrNull() ?? Owner, FullVolumeDistance, Earshot)
            : null;
        _voice = mixer.Start(Clip, Volume, MathF.Max(Pitch, LowestPitch), Loops, mixer.Group(Group), spatial);
    }

    public void Stop() => _voice?.Stop(Time.RealElapsed);

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisabled() => Stop();
}
