namespace Sarvoki.Art;

/// <summary>Long leaves that arch out from one point: the head of a palm, a fern, an aloe, a fir's boughs.</summary>
public sealed class Fronds : PropPart
{
    public LeafKind Leaf { get; init; } = LeafKind.Feather;
    public int Count { get; init; } = 10;
    public required float Length { get; init; }
    public required float Width { get; init; }

    /// <summary>The least and the most degrees above the level at which a frond sets out.</summary>
    public Vector2 Pitch { get; init; } = new(10f, 70f);

    /// <summary>The degrees by which it bends down on its way.</summary>
    public float Droop { get; init; } = 70f;

    /// <summary>How far its edges hang below its rib, as a share of its width.</summary>
    public float Fold { get; init; } = 0.2f;

    public int Segments { get; init; } = 4;
    public float Sway { get; init; } = 0.08f;

    private protected override void Build(PropBuilder builder, Random random)
    {
        float turn = random.Angle();
        for (int i = 0; i < Count; i++)
            AddFrond(
                builder,
                Directions.Level(turn + i * Directions.GoldenAngle),
                Calc.Lerp(Pitch.X, Pitch.Y, (i + 0.5f) / Count),
                random.Between(0.85f, 1.12f)
            );
    }

    private void AddFrond(PropBuilder builder, Vector3 outward, float pitch, float vigour)
    {
        int segments = builder.Detail(Segments, least: 1);
        int columns = builder.Level < 2 && Fold != 0f ? 3 : 2;
        Vector3 across = Vector3.Cross(Vectors.Up, outward);
        Vector3 rib = Vector3.Zero;
        for (int row = 0; row <= segments; row++)
        {
            float share = (float)row / segments;
            (float sine, float cosine) = MathF.SinCos((pitch - Droop * (row + 0.5f) / segments) * Calc.ToRadians);
            Vector3 up = Vectors.Up * cosine - outward * sine;
            for (int column = 0; column < columns; column++)
            {
                float side = 2f * column / (columns - 1) - 1f;
                builder.LeafVertex(
                    rib + (across * side / 2f - up * Fold * MathF.Abs(side)) * Width,
                    up * 0.6f + Vectors.Up * 0.5f + across * side * 0.3f + outward * 0.2f,
                    ColorAt(share).Shaded(vigour),
                    LeafSheet.UvOf(Leaf, new Vector2(side, 2f * share - 1f)),
                    Sway * share
                );
            }
            rib += (outward * cosine + Vectors.Up * sine) * Length * vigour / segments;
        }
        builder.Leaves.JoinRows(segments + 1, columns, isClosed: false);
    }
}
