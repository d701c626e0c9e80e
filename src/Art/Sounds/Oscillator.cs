/*
 * Produces a note's wave one sample at a time, so Next must be called once per sample, in order.
 * Most timbres read the phase in _cycles, while a plucked string circulates through its own
 * buffer, whose length fixes the pitch from firstHertz, whatever Next is given later.
 */
namespace Sarvoki.Art;

/// <summary>The raw wave of one note.</summary>
internal sealed class Oscillator(Timbre timbre, float firstHertz, Random random)
{
    /// <summary>
    /// Applied to the sum of two samples, so each round averages them and keeps 99.6 percent.
    /// </summary>
    private const float StringLoss = 0.498f;

    private readonly float[] _string = timbre == Timbre.Pluck ? PluckedString(firstHertz, random) : [];
    private double _cycles;
    private int _sample;
    private float _wobble;

    public float Next(float hertz)
    {
        _sample++;
        // Adding up the phase lets the pitch slide without a jump in the wave.
        _cycles += hertz * (1f + _wobble) / Sound.SampleRate;
        return timbre switch
        {
            Timbre.Tone => Partial(1f) + 0.2f * Partial(2f),
            Timbre.Throat => Throat(),
            Timbre.Pluck => Pluck(),
            Timbre.Bell => Partial(1f) + 0.5f * Partial(2.76f) * Dying(9f) + 0.25f * Partial(5.4f) * Dying(20f),
            Timbre.Mallet => Partial(1f) + 0.3f * Partial(4f) * Dying(22f),
            _ => Noise(),
        };
    }

    // Smoothed noise is a string touched by a fingertip, not a pick.
    private static float[] PluckedString(float hertz, Random random)
    {
        // One period of the note in samples, and at least 2 so that every slot has a neighbour.
        float[] shape = new float[Math.Max((int)MathF.Round(Sound.SampleRate / hertz + 0.5f), 2)];
        float smoothed = 0f;
        for (int i = 0; i < shape.Length; i++)
            shape[i] = smoothed += (random.NextSingle() * 2f - 1f - smoothed) * 0.2f;
        float mean = shape.Average();
        return Array.ConvertAll(shape, value => (value - mean) * 3f);
    }

    /// <summary>
    /// The whole cycles are dropped while still in double, before the narrower float could lose the
    /// fraction.
    /// </summary>
    private float Partial(float ratio) => MathF.Sin((float)(_cycles * ratio % 1.0) * MathF.Tau);

    private float Dying(float rate) => MathF.Exp(-rate * _sample / Sound.SampleRate);

    private float Noise() => random.NextSingle() * 2f - 1f;

    // No animal holds a pitch, and breath always comes with the voice.
    private float Throat()
    {
        // Moves 0.4 percent of the way to a new random value per sample, so the pitch drifts
        // slowly; Next applies it from the following sample.
        _wobble += (Noise() * 0.9f - _wobble) * 0.004f;
        return 1f - 2f * (float)(_cycles % 1.0) + 0.15f * Noise();
    }

    private float Pluck()
    {
        int slot = _sample % _string.Length;
        float sample = _string[slot];
        _string[slot] = (sample + _string[(slot + 1) % _string.Length]) * StringLoss;
        return sample;
    }
}
