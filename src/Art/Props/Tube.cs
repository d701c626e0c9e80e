namespace Sarvoki.Art;

/// <summary>A smooth, tapering tube through points: a root, a bone, a rope, a palm's trunk.</summary>
public sealed class Tube : PropPart
{
    public required Vector3[] Points { get; init; }

    /// <summary>Spread evenly from one end to the other. An end is open unless its radius is 0.</summary>
    public required float[] Radii { get; init; }

    public int Sides { get; init; } = 7;

    /// <summary>How many segments lie between two points.</summary>
    public int Smoothness { get; init; } = 3;

    /// <summary>How much darker every other ring is.</summary>
    public float Bands { get; init; }

    private protected override void Build(PropBuilder builder, Random random)
    {
        int segments = (Points.Length - 1) * builder.Detail(Smoothness, least: 1);
        builder.Sweep(
            segments,
            builder.Detail(Sides, least: 3),
            share => Curve.Through(Points, share),
            share =>
                (Curve.Between(Radii, share), ColorAt(share).Shaded(1f - Bands * (MathF.Round(share * segments) % 2f)))
        );
        for (int i = 1; i < Points.Length; i++)
            builder.AddSolidPost(Points[i - 1], Points[i], Curve.Between(Radii, (i - 0.5f) / (Points.Length - 1)));
    }
}
