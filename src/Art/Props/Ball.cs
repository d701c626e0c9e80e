namespace Sarvoki.Art;

/// <summary>A smooth, perhaps lumpy ball round its position: a fruit, a joint of meat, a snowdrift.</summary>
public sealed class Ball : PropPart
{
    public required Vector3 Size { get; init; }
    public int Sides { get; init; } = 12;

    /// <summary>The share by which the radius varies.</summary>
    public float Lumps { get; init; }

    private protected override void Build(PropBuilder builder, Random random)
    {
        int sides = builder.Detail(Sides, least: 4);
        int rows = sides * 2 / 3 + 1;
        Vector3 phase = random.Spread(new Vector3(MathF.PI));
        for (int row = 0; row < rows; row++)
        {
            (float width, float height) = float.SinCosPi((float)row / (rows - 1));
            for (int side = 0; side < sides; side++)
            {
                Vector3 outward = Directions.Level(MathF.Tau * side / sides) * width + Vectors.Up * height;
                float swell = 1f + Lumps * Vector3.Sum(Vector3.Sin(outward * 4f + phase)) / 2f;
                builder.Vertex(outward * Size / 2f * swell, outward / Size, ColorAt(height / 2f + 0.5f));
            }
        }
        builder.Surface.JoinRows(rows, sides, isClosed: true);
        builder.AddSolidSurface();
    }
}
