namespace Sarvoki.Engine;

/// <summary>
/// Sums what is playing. The game starts and stops voices on the main thread and the speakers pull from any other; with
/// no speakers nothing pulls, and the game cannot tell.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = Sound.SampleRate;
    public const int Channels = 2;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    internal float Volume { get; set; } = 1f;
    internal int Listeners { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        float master = Listeners > 0 ? Volume : 0f;
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(buffer, master);
            _voices.RemoveAll(static voice => voice.IsSilent);
        }
        foreach (ref float sample in buffer)
            sample = Limit(sample);
    }

    internal Voice Start(Sound sound, float volume, float pitch, bool loops)
    {
        var voice = new Voice(sound, pitch, loops, Time.RealElapsed) { Volume = volume };
        lock (_lock)
        {
            _voices.RemoveAll(static old => old.IsLongOver(Time.RealElapsed));
            _voices.Add(voice);
        }
        return voice;
    }

    // Leaves ordinary levels alone and bends a loud pile-up smoothly towards full scale.
    private static float Limit(float sample)
    {
        const float knee = 0.8f;
        float excess = MathF.Abs(sample) - knee;
        return excess <= 0f ? sample : MathF.CopySign(knee + (1f - knee) * MathF.Tanh(excess / (1f - knee)), sample);
    }
}
