namespace Sarvoki.Art;

/// <summary>A sound effect: layers of shaped tones and filtered noise, mixed and brought to one level.</summary>
public sealed class SoundRecipe : IRecipe<Sound>
{
    public required SoundLayer[] Layers { get; init; }

    /// <summary>The length of a sound that repeats. What rings on past it is folded onto the start, so there is no seam.</summary>
    public float? LoopSeconds { get; init; }

    /// <summary>How much of the sound comes back from its surroundings, from 0 to 1.</summary>
    public float Echo { get; init; }

    public Sound Make()
    {
        var tape = new Tape(LoopSeconds ?? Layers.Max(layer => layer.End));
        foreach ((int seed, SoundLayer layer) in Layers.Index())
            layer.RecordOn(tape, new Random(seed));
        return tape.Finish(Echo, loops: LoopSeconds is not null);
    }
}
