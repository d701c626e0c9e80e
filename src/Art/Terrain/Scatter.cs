namespace Sarvoki.Art;

/// <summary>Props strewn over a form of the landscape or along its outline. Pairs are the least and the most.</summary>
public sealed class Scatter
{
    public required List<Prop> Props { get; init; }

    /// <summary>How many clumps are tried for; those that find no room are left out.</summary>
    public required int Count { get; init; }

    /// <summary>The name of the form.</summary>
    public string On { get; init; } = "Edge";

    /// <summary>With this, they follow the outline, this far outside it, even in water and on cliffs.</summary>
    public Vector2? Band { get; init; }

    public Vector2 Scale { get; init; } = new(0.8f, 1.25f);
    public int Clump { get; init; } = 1;
    public float ClumpRadius { get; init; } = 4f;

    /// <summary>The radius, at scale 1, that each keeps free of what is scattered after it.</summary>
    public float Room { get; init; }

    /// <summary>Small things lean with the ground, cast no shadow and are fewer at a lower quality.</summary>
    public bool IsDetail { get; init; }
}
