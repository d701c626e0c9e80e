namespace Sarvoki.Engine;

/// <summary>
/// Keeps the master below full scale whatever plays at once. It looks a little ahead, so that it turns the whole mix
/// down smoothly before a loud moment rather than bending the wave of it, and lets it back up slowly afterwards. What
/// still comes too close to full scale is rounded off softly beneath the ceiling.
/// </summary>
internal sealed class Limiter
{
    /// <summary>No sample leaves louder than this: −0.3 dB below full scale.</summary>
    public const float Ceiling = 0.966f;

    // Where the gain starts to come down: −1 dB below full scale.
    private const float Threshold = 0.891f;
    private const int LookAheadFrames = 64;
    private const float AttackFrames = LookAheadFrames / 4f;
    private const float ReleaseSeconds = 0.12f;

    private static readonly float Attack = 1f - MathF.Exp(-1f / AttackFrames);
    private static readonly float Release = 1f - MathF.Exp(-1f / (ReleaseSeconds * Sound.SampleRate));

    private readonly float[] _delayed = new float[LookAheadFrames * AudioMixer.Channels];
    private readonly float[] _wanted = [.. Enumerable.Repeat(1f, LookAheadFrames)];
    private int _slot;
    private float _gain = 1f;

    public void Apply(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i += AudioMixer.Channels)
        {
            float loudest = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            // The frame that leaves now still counts, as well as the one that comes in.
            float needed = _wanted[_slot];
            _wanted[_slot] = loudest > Threshold ? Threshold / loudest : 1f;
            foreach (float wanted in _wanted)
                needed = MathF.Min(needed, wanted);
            _gain += (needed - _gain) * (needed < _gain ? Attack : Release);

            (buffer[i], _delayed[_slot * 2]) = (Round(_delayed[_slot * 2] * _gain), buffer[i]);
            (buffer[i + 1], _delayed[_slot * 2 + 1]) = (Round(_delayed[_slot * 2 + 1] * _gain), buffer[i + 1]);
            _slot = (_slot + 1) % LookAheadFrames;
        }
    }

    // Leaves all up to the threshold as it is, and bends what lies above it towards the ceiling, which it never reaches.
    private static float Round(float sample)
    {
        float excess = MathF.Abs(sample) - Threshold;
        if (excess <= 0f)
            return sample;
        const float room = Ceiling - Threshold;
        return MathF.CopySign(Threshold + room * MathF.Tanh(excess / room), sample);
    }
}
