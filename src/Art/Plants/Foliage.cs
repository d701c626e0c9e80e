namespace Sarvoki.Art;

/// <summary>
/// A cloud of leaves round its position. It is made of sprays that turn to the camera and are lit as one round body, so
/// that a few triangles give a full crown with a leafy outline.
/// </summary>
public sealed class Foliage : PropPart
{
    public required Vector3 Size { get; init; }
    public LeafKind Leaf { get; init; } = LeafKind.Broad;
    public int Sprays { get; init; } = 16;

    /// <summary>The width and height of one spray.</summary>
    public Vector2 SpraySize { get; init; } = Vector2.One;

    /// <summary>How far the wind moves the leaves.</summary>
    public float Sway { get; init; } = 0.05f;

    // A screen of leaves is a post as wide as the cloud, so that a camera keeps out of the leaves and not only out of
    // their thickest part.
    private const float ScreenShareOfCloud = 1f;

    private protected override void Build(PropBuilder builder, Random random)
    {
        AddScreen(builder);
        int count = builder.Detail(builder.Detail(Sprays, least: 1), least: 2);
        // Fewer sprays are larger and lie further in, so the cloud keeps its size.
        float growth = MathF.Pow((float)Sprays / count, 0.27f);
        Vector2 half = SpraySize / 2f * growth;
        Vector3 reach = Vector3.Max(Size / 2f - new Vector3(half.X, half.Y, half.X) * 0.6f, Size * 0.08f);
        float turn = random.Angle();
        for (int i = 0; i < count; i++)
        {
            Vector3 outward = Directions.Even(i, count, turn);
            AddSpray(
                builder,
                outward * reach * random.Between(0.75f, 1.1f),
                half * random.Between(0.85f, 1.15f),
                random
            );
        }
    }

    private void AddScreen(PropBuilder builder)
    {
        Vector3 half = Size / 2f * ScreenShareOfCloud;
        float radius = MathF.Min(half.X, half.Z);
        Vector3 rise = Vectors.Up * MathF.Max(half.Y - radius, 0f);
        builder.AddSolidPost(-rise, rise, radius);
    }

    private void AddSpray(PropBuilder builder, Vector3 center, Vector2 half, Random random)
    {
        float shade = 1f + random.Spread(0.07f);
        Matrix3x2 roll = Matrix3x2.CreateRotation(random.Spread(0.5f) * half.Y / half.X);
        var flip = new Vector2(random.Next(2) * 2 - 1, 1f);
        int first = builder.Leaves.VertexCount;
        foreach (Vector2 corner in LeafSheet.Corners)
        {
            Vector3 place = (center + Vectors.Up * corner.Y * half.Y) / (Size / 2f);
            builder.LeafVertex(
                center,
                place * 0.7f + Vectors.Up * 0.55f,
                ColorAt(Calc.InverseLerp(-0.9f, 0.9f, place.Y)).Shaded(shade),
                LeafSheet.UvOf(Leaf, corner * flip),
                Sway,
                Vector2.Transform(corner * half, roll)
            );
        }
        builder.Leaves.Quad(first, first + 1, first + 2, first + 3);
    }
}
