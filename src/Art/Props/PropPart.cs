namespace Sarvoki.Art;

public enum Solidity
{
    None,

    /// <summary>Stops an animal.</summary>
    Obstacle,

    /// <summary>Can be stood on.</summary>
    Floor,

    /// <summary>Stops nothing, but hides what lies behind it: the camera keeps out of it.</summary>
    Screen,
}

/// <summary>One shape of a prop, with its place, its paint and its copies.</summary>
public abstract class PropPart : IContentType
{
    public Vector3 At { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Vector3 Scale { get; init; } = Vector3.One;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the top or the tip, when it differs.</summary>
    public Color? Tip { get; init; }

    /// <summary>Lies on what faces up, like snow or moss; its alpha says how thickly.</summary>
    public Color Cover { get; init; }

    /// <summary>From 0 for a polished surface to 1 for weathered stone.</summary>
    public float Grain { get; init; }

    public float Shine { get; init; }
    public float Glow { get; init; }
    public Solidity Solid { get; init; }

    /// <summary>Small parts are left out of the detail levels after this one.</summary>
    public int LastLevel { get; init; } = int.MaxValue;

    /// <summary>Each entry multiplies the copies of those before it: two rows make a wall.</summary>
    public List<Repetition> Repeat { get; init; } = [];

    /// <summary>Adds a twin of every copy on the other side of x = 0.</summary>
    public bool Mirror { get; init; }

    public Jitter Jitter { get; init; } = new();

    internal void AddTo(PropBuilder builder, int seed)
    {
        if (builder.Level > LastLevel)
            return;
        (Matrix4x4 outer, float outerBrightness) = (builder.Transform, builder.Brightness);
        var seeds = new Random(seed);
        foreach (Matrix4x4 copy in Copies())
        {
            var random = new Random(seeds.Next());
            builder.Transform = Jitter.Apply(Scale, Rotation, At, random) * copy * outer;
            builder.Brightness = outerBrightness * (1f + random.Spread(Jitter.Shade));
            builder.Part = this;
            Build(builder, random);
        }
        (builder.Transform, builder.Brightness) = (outer, outerBrightness);
    }

    /// <summary>Draws the same random numbers at every detail level, so that the levels show the same thing.</summary>
    private protected abstract void Build(PropBuilder builder, Random random);

    private protected Color ColorAt(float rise) => Color.Lerp(Color, Tip ?? Color, rise);

    private IEnumerable<Matrix4x4> Copies()
    {
        IEnumerable<Matrix4x4> copies = [Matrix4x4.Identity];
        foreach (Repetition repetition in Repeat)
            copies = copies.SelectMany(repetition.CopiesOf);
        return Mirror ? copies.SelectMany(copy => new[] { copy, copy * Matrix4x4.CreateScale(-1f, 1f, 1f) }) : copies;
    }
}
