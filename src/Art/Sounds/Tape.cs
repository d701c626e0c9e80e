/*
 * Add sums layers into one buffer, and Finish turns the sum into a Sound. The buffer runs
 * TailSeconds past the nominal length, so that late layers and echoes can ring out. Finish adds
 * the echo before folding or trimming, which have to include it, and then scales the loudest
 * sample to Peak. It changes the buffer in place, so it comes after the last Add, and a second
 * call would echo the echo.
 */
namespace Sarvoki.Art;

/// <summary>The buffer that layers are mixed onto, and the last treatment of the mix.</summary>
internal sealed class Tape(float seconds)
{
    private const float Peak = 0.9f;
    private const float TailSeconds = 3f;
    private const float Inaudible = 0.002f;
    private const float FadeSeconds = 0.02f;
    private const float RoomFeedback = 0.78f;
    private const float RoomDamping = 0.35f;

    // Lengths without a common factor, so that the echoes never pile up into a tone.
    private static readonly int[] EchoDelays = [1307, 1601, 1867, 2111, 2539];

    private readonly int _length = SamplesIn(seconds);
    private readonly float[] _samples = new float[SamplesIn(seconds + TailSeconds)];

    public static int SamplesIn(float seconds) => (int)(seconds * Sound.SampleRate);

    public void Add(float at, ReadOnlySpan<float> samples, float gain)
    {
        int start = SamplesIn(MathF.Max(at, 0f));
        for (int i = 0; i < samples.Length && start + i < _samples.Length; i++)
            _samples[start + i] += samples[i] * gain;
    }

    public Sound Finish(float echo, bool loops)
    {
        if (echo > 0f)
            AddEcho(echo);
        float[] mix = loops ? Folded() : _samples;
        // Starting above zero keeps the division below finite for a silent mix.
        float loudest = Calc.Tiny;
        foreach (float sample in mix)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref float sample in mix.AsSpan())
            sample *= Peak / loudest;
        return new Sound(loops ? mix : Trimmed(mix));
    }

    private static float[] Trimmed(float[] samples)
    {
        // With nothing audible FindLastIndex gives -1, so the slice is empty and the fade has no
        // steps.
        float[] heard = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1)];
        int fade = Math.Min(SamplesIn(FadeSeconds), heard.Length);
        for (int i = 0; i < fade; i++)
            heard[^(i + 1)] *= (float)i / fade;
        return heard;
    }

    private float[] Folded()
    {
        float[] loop = new float[_length];
        // What lies past _length wraps to the start, so the tail sounds under the loop's next
        // round.
        for (int i = 0; i < _samples.Length; i++)
            loop[i % _length] += _samples[i];
        return loop;
    }

    private void AddEcho(float amount)
    {
        // Each delay line is fed from this copy; fed from _samples, it would echo the lines before
        // it.
        float[] dry = [.. _samples];
        foreach (int delay in EchoDelays)
        {
            float[] line = new float[delay];
            float dulled = 0f;
            for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                // The slot still holds what was written a full delay ago; smoothing it dulls each
                // repeat further.
                dulled += (line[slot] - dulled) * RoomDamping;
                line[slot] = dry[i] + dulled * RoomFeedback;
                _samples[i] += dulled * amount / EchoDelays.Length;
            }
        }
    }
}
