namespace Sarvoki.Art;

/// <summary>A piece of music that repeats: voices, each an instrument with a line of steps.</summary>
public sealed class MusicRecipe : IRecipe<Sound>, ICheckable
{
    public required float StepSeconds { get; init; }
    public required int Steps { get; init; }
    public required MusicVoice[] Voices { get; init; }

    /// <summary>The semitones of the scale's degrees above the instrument's own pitch; higher degrees go up an octave.</summary>
    public float[] Scale { get; init; } = [0f, 2f, 4f, 7f, 9f];

    public float Echo { get; init; } = 0.5f;

    public IEnumerable<string> FindFaults() =>
        Voices
            .Where(voice => voice.Steps.Length == 0 || Steps % voice.Steps.Length != 0)
            .Select(voice => $"a line of {voice.Steps.Length} steps does not fit {Steps}");

    public Sound Make()
    {
        var tape = new Tape(Steps * StepSeconds);
        var random = new Random(Steps);
        foreach (MusicVoice voice in Voices)
            Record(voice, tape, random);
        return tape.Finish(Echo, loops: true);
    }

    private void Record(MusicVoice voice, Tape tape, Random random)
    {
        const float looseness = 0.012f;
        const float unevenness = 0.3f;
        Dictionary<int, float[]> notes = [];
        char[] line = voice.Steps;
        for (int step = 0; step < Steps; step++)
        {
            if (line[step % line.Length] is not (>= '0' and <= '9' and var digit))
                continue;
            int degree = digit - '0';
            if (!notes.TryGetValue(degree, out float[]? note))
                notes[degree] = note = voice.Instrument.Play(
                    Scale[degree % Scale.Length] + 12 * (degree / Scale.Length),
                    random
                );
            // A player is never quite on the beat, nor twice equally loud.
            tape.Add(step * StepSeconds + looseness * random.NextSingle(), note, 1f - unevenness * random.NextSingle());
        }
    }
}

public sealed class MusicVoice
{
    public required SoundLayer Instrument { get; init; }

    /// <summary>A digit plays that degree of the scale and a dot rests; spaces only group the bars. The line repeats.</summary>
    public required string Line { get; init; }

    internal char[] Steps => [.. Line.Where(sign => !char.IsWhiteSpace(sign))];
}
