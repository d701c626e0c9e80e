namespace Sarvoki.Art;

/// <summary>A weathered rock round its position: a box that has been split along random planes, with worn edges.</summary>
public sealed class Boulder : PropPart
{
    private const float FaceShading = 0.05f;
    private const float WornEdgeBrightness = 1.07f;

    public required Vector3 Size { get; init; }
    public int Cuts { get; init; } = 18;

    /// <summary>From 0 for a rounded boulder to 1 for a slab or a pillar with a flat top.</summary>
    public float Squareness { get; init; } = 0.15f;

    /// <summary>The share of each face that is worn round at its edges.</summary>
    public float Wear { get; init; } = 0.2f;

    private protected override void Build(PropBuilder builder, Random random)
    {
        var stone = new Polyhedron();
        float turn = random.Angle();
        for (int cut = 0; cut < Cuts; cut++)
        {
            Vector3 normal = (Directions.Even(cut, Cuts, turn) + random.Spread(new Vector3(0.3f))).Unit();
            float boxReach = Vector3.Sum(Vector3.Abs(normal));
            stone.Cut(normal, Calc.Lerp(1f, boxReach, Squareness) * random.Between(0.76f, 0.96f));
        }
        foreach (Polyhedron.Side side in stone.Sides)
        {
            float shade = 1f + random.Spread(FaceShading);
            // The underside is in the ground, or too dark to be missed from afar.
            if (builder.Level == 0)
                AddWornFace(builder, stone, side, shade);
            else if (side.Normal.Y > -0.75f)
                builder.Face([.. side.Corners.Select(corner => Corner(corner, side.Normal + corner * 0.3f, shade))]);
        }
        builder.AddSolidSurface();
    }

    // Only the normals are rounded: the rim of each face turns to meet its neighbours'.
    private void AddWornFace(PropBuilder builder, Polyhedron stone, Polyhedron.Side side, float shade)
    {
        Vector3 middle = side.Corners.Aggregate(Vector3.Add) / side.Corners.Count;
        builder.Face([
            .. side.Corners.Select(corner => Corner(Vector3.Lerp(corner, middle, Wear), side.Normal, shade)),
        ]);
        foreach (Vector3 corner in side.Corners)
        {
            (Vector3 position, Vector3 normal, Color color) = Corner(
                corner,
                stone.NormalAt(corner),
                WornEdgeBrightness
            );
            builder.Vertex(position, normal, color);
        }
        builder.Surface.JoinRows(2, side.Corners.Count, isClosed: true);
    }

    private (Vector3, Vector3, Color) Corner(Vector3 point, Vector3 normal, float shade) =>
        (point * Size / 2f, normal / Size, ColorAt(Calc.SmoothStep(-0.6f, 0.9f, point.Y)).Shaded(shade));
}
