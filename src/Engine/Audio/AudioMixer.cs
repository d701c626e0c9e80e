namespace Sarvoki.Engine;

/// <summary>
/// Sums what is playing. The game starts and stops voices on the main thread and the speakers pull from any other; with
/// no speakers nothing pulls, and the game cannot tell. Each frame the voices in the world are placed around the ears
/// of the camera that the player looks through.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = Sound.SampleRate;
    public const int Channels = 2;

    // Holding and letting go of the whole mix, when the game is put away and brought back, is a fade this long.
    private const float HoldSeconds = 0.02f;
    private const float HoldStep = 1f / (HoldSeconds * SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _placed = [];
    private readonly Dictionary<string, AudioGroup> _groups = [];
    private readonly AudioGroup _ungrouped = new();
    private readonly Limiter _limiter = new();
    private float _held;

    internal float Volume { get; set; } = 1f;
    internal int Listeners { get; set; }

    /// <summary>Lifts or lowers the whole mix before the limiter, on top of the player's volume.</summary>
    public float Gain { get; set; } = 1f;

    /// <summary>Silences the mix for a while without losing its place: what plays goes on where it was let go.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Sets how loud the sounds of a group are, 1 as they were made.</summary>
    public void SetLevel(string group, float level) => Group(group).Level = level;

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (IsHeld && _held == 0f)
            return;
        float master = Listeners > 0 ? Volume * Gain : 0f;
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(buffer, master);
            _voices.RemoveAll(static voice => voice.IsSilent);
        }
        _limiter.Apply(buffer);
        for (int i = 0; i < buffer.Length; i += Channels)
        {
            _held = Calc.MoveTowards(_held, IsHeld ? 0f : 1f, HoldStep);
            buffer[i] *= _held;
            buffer[i + 1] *= _held;
        }
    }

    internal AudioGroup Group(string? name)
    {
        if (name is null)
            return _ungrouped;
        lock (_lock)
        {
            if (!_groups.TryGetValue(name, out AudioGroup? group))
                _groups[name] = group = new AudioGroup();
            return group;
        }
    }

    internal Voice Start(Sound sound, float volume, float pitch, bool loops, AudioGroup group, SpatialSetting? spatial)
    {
        var voice = new Voice(sound, pitch, loops, Time.RealElapsed, group)
        {
            Volume = volume,
            Place = spatial?.Place,
            FullVolumeDistance = spatial?.FullVolumeDistance ?? 0f,
            Earshot = spatial?.Earshot ?? 0f,
        };
        if (voice.Place is not null)
        {
            // Unplaced, for want of a camera, a sound in the world is not heard: it is nowhere.
            voice.Hearing = Hearing.Silent;
            voice.LastPosition = voice.Place.DrawnPosition;
            PlaceAround(voice, Camera.Main?.Owner);
            _placed.Add(voice);
        }
        lock (_lock)
        {
            _voices.RemoveAll(static old => old.IsLongOver(Time.RealElapsed));
            _voices.Add(voice);
        }
        return voice;
    }

    /// <summary>Places each voice in the world by where it is now, as heard from the camera that the player looks through.</summary>
    internal void Hear()
    {
        SceneObject? ears = Camera.Main?.Owner;
        _placed.RemoveAll(static voice => voice.IsSilent || voice.IsLongOver(Time.RealElapsed));
        foreach (Voice voice in _placed)
            PlaceAround(voice, ears);
    }

    // Without a camera the world is unseen, and a voice keeps the place it last had.
    private static void PlaceAround(Voice voice, SceneObject? ears)
    {
        if (voice.Place.Exists())
            voice.LastPosition = voice.Place.DrawnPosition;
        if (ears is null)
            return;
        Vector3 offset = Quaternion.Inverse(ears.DrawnRotation).Rotate(voice.LastPosition - ears.DrawnPosition);
        voice.Hearing = Hearing.Of(offset, voice.FullVolumeDistance, voice.Earshot);
    }
}

/// <summary>Where a voice in the world sounds from, and how far it carries.</summary>
internal sealed record SpatialSetting(SceneObject Place, float FullVolumeDistance, float Earshot);
