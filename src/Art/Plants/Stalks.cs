namespace Sarvoki.Art;

/// <summary>Upright plants that turn to the camera and bend in the wind: reeds, tall grass, flowers.</summary>
public sealed class Stalks : PropPart
{
    public LeafKind Leaf { get; init; } = LeafKind.Reeds;
    public int Count { get; init; } = 5;

    /// <summary>The radius of the patch.</summary>
    public float Spread { get; init; } = 0.6f;

    /// <summary>The width and height of one plant.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The colour of the flowers, which grow on a <see cref="LeafKind.Stems"/> plant.</summary>
    public Color? Blossom { get; init; }

    public float Sway { get; init; } = 0.12f;

    private protected override void Build(PropBuilder builder, Random random)
    {
        for (int i = 0; i < builder.Detail(Count, least: 2); i++)
        {
            Vector3 foot = Directions.Level(i * Directions.GoldenAngle) * Spread * MathF.Sqrt(random.NextSingle());
            Vector2 size = Size * random.Between(0.75f, 1.2f);
            var flip = new Vector2(random.Next(2) * 2 - 1, 1f);
            AddCard(Leaf, ColorAt(0f), ColorAt(1f));
            if (Blossom is { } blossom)
                AddCard(LeafKind.Blossoms, blossom, blossom);

            void AddCard(LeafKind leaf, Color bottom, Color top)
            {
                int first = builder.Leaves.VertexCount;
                foreach (Vector2 corner in LeafSheet.Corners)
                {
                    float rise = corner.Y / 2f + 0.5f;
                    builder.LeafVertex(
                        foot + Vectors.Up * (rise - 0.05f) * size.Y,
                        Vectors.Up,
                        Color.Lerp(bottom, top, rise),
                        LeafSheet.UvOf(leaf, corner * flip),
                        Sway * rise,
                        Vector2.UnitX * corner.X * size.X / 2f
                    );
                }
                builder.Leaves.Quad(first, first + 1, first + 2, first + 3);
            }
        }
    }
}
