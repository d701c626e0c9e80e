namespace Sarvoki.Art;

public enum Timbre
{
    /// <summary>A round tone with a little of its octave.</summary>
    Tone,

    /// <summary>A buzzing throat; give it formants.</summary>
    Throat,
    Noise,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>Struck metal.</summary>
    Bell,

    /// <summary>A struck bar of wood, or a thumb piano's tine.</summary>
    Mallet,
}

/// <summary>One voice of a sound. A list of numbers is a curve: its values lie evenly over the layer's length.</summary>
public sealed class SoundLayer
{
    private const float ReleaseSeconds = 0.015f;

    public Timbre Timbre { get; init; }
    public float At { get; init; }
    public required float Length { get; init; }
    public float Gain { get; init; } = 1f;

    /// <summary>In hertz.</summary>
    public float[] Pitch { get; init; } = [220f];

    public float[] Swell { get; init; } = [1f];
    public float Attack { get; init; } = 0.003f;

    /// <summary>The seconds in which the layer dies down to a third; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>Curves of the resonances that the layer is heard through; with none it is unfiltered.</summary>
    public float[][] Formants { get; init; } = [];

    public float Sharpness { get; init; } = 2f;

    /// <summary>Uneven beats a second in the loudness: a growl, a purr, a scrape.</summary>
    public float Rattle { get; init; }

    /// <summary>Plays the layer once for each entry, that many semitones higher.</summary>
    public float[] Notes { get; init; } = [0f];

    /// <summary>The seconds between notes.</summary>
    public float Every { get; init; }

    /// <summary>How unevenly the notes fall and how much their loudness differs, from 0 to 1.</summary>
    public float Scatter { get; init; }

    internal float End => At + Every * Notes.Length + Length;

    internal void RecordOn(Tape tape, Random random)
    {
        foreach ((int index, float semitones) in Notes.Index())
        {
            float at = At + Every * (index + Scatter * (random.NextSingle() - 0.5f));
            tape.Add(at, Play(semitones, random), 1f - Scatter * 0.5f * random.NextSingle());
        }
    }

    internal float[] Play(float semitones, Random random)
    {
        float transposition = MathF.Pow(2f, semitones / 12f);
        var oscillator = new Oscillator(Timbre, Pitch[0] * transposition, random);
        var filters = new Resonator[Formants.Length];
        float[] samples = new float[Tape.SamplesIn(Length)];
        float fading = Decay > 0f ? MathF.Exp(-1f / (Decay * Sound.SampleRate)) : 1f;
        float level = Gain;
        float rattlePhase = 0f;
        float rattleRate = Rattle;

        for (int i = 0; i < samples.Length; i++, level *= fading)
        {
            float seconds = (float)i / Sound.SampleRate;
            float progress = seconds / Length;
            float raw = oscillator.Next(Along(Pitch, progress) * transposition);
            float sample = filters.Length == 0 ? raw : 0f;
            for (int f = 0; f < filters.Length; f++)
                sample += filters[f].Pass(raw, Along(Formants[f], progress) * transposition, Sharpness) / (f + 1);

            if (Rattle > 0f)
            {
                rattlePhase += rattleRate / Sound.SampleRate;
                if (rattlePhase >= 1f)
                    (rattlePhase, rattleRate) = (0f, Rattle * (0.7f + 0.6f * random.NextSingle()));
                sample *= 0.6f - 0.4f * MathF.Cos(rattlePhase * MathF.Tau);
            }
            float edges = Calc.Clamp01(seconds / Attack) * Calc.Clamp01((Length - seconds) / ReleaseSeconds);
            samples[i] = sample * level * edges * Along(Swell, progress);
        }
        return samples;
    }

    private static float Along(float[] curve, float progress)
    {
        float position = progress * (curve.Length - 1);
        int index = (int)position;
        return index + 1 < curve.Length ? Calc.Lerp(curve[index], curve[index + 1], position - index) : curve[^1];
    }

    /// <summary>A band-pass filter that stays stable while its frequency slides.</summary>
    private struct Resonator
    {
        private float _band;
        private float _low;

        public float Pass(float input, float hertz, float sharpness)
        {
            float gain = MathF.PI * hertz / Sound.SampleRate;
            float band = (_band + gain * (input - _low)) / (1f + gain * (gain + 1f / sharpness));
            float low = _low + gain * band;
            (_band, _low) = (2f * band - _band, 2f * low - _low);
            return band / MathF.Sqrt(sharpness);
        }
    }
}
