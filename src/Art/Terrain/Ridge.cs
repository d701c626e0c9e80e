namespace Sarvoki.Art;

/// <summary>A ring of far hills round a landscape.</summary>
public sealed class Ridge
{
    private const int Sectors = 12;
    private const int ColumnsPerSector = 20;
    private const float GulliesPerRadian = 19f;
    private static readonly float[] RowShares = [0f, 0.45f, 0.76f, 1f];

    public required float Distance { get; init; }

    /// <summary>The lowest and the highest of its crest, above the land's level.</summary>
    public required Vector2 Height { get; init; }

    /// <summary>Roughly how many hills there are in the ring.</summary>
    public float Hills { get; init; } = 30f;

    /// <summary>From 0 for rolling hills to 1 for table mountains.</summary>
    public float Flatness { get; init; }

    public required Color Color { get; init; }

    /// <summary>How much of the crest is lost in the haze; the foot always is.</summary>
    public float Haze { get; init; } = 0.4f;

    /// <summary>Single mountains: compass bearing, width in degrees, and height.</summary>
    public List<Vector3> Peaks { get; init; } = [];

    /// <summary>The height above which snow lies.</summary>
    public float SnowLine { get; init; } = 1000f;

    /// <summary>One mesh for each slice of the compass, with the further ridges first.</summary>
    internal static Mesh[] MeshAll(List<Ridge> ridges, float level) =>
        [
            .. Enumerable
                .Range(0, ridges.Count == 0 ? 0 : Sectors)
                .Select(sector =>
                {
                    var mesh = new TriangleList();
                    foreach (Ridge ridge in ridges.OrderByDescending(ridge => ridge.Distance))
                        ridge.AddSector(mesh, sector, level);
                    return mesh.ToMesh();
                }),
        ];

    private void AddSector(TriangleList mesh, int sector, float level)
    {
        const float columnAngle = 360f / Sectors / ColumnsPerSector;
        foreach (float share in RowShares)
        {
            for (int column = 0; column <= ColumnsPerSector; column++)
            {
                float bearing = (sector * ColumnsPerSector + column) * columnAngle;
                Vector3 point = PointAt(bearing, share);
                Vector3 along = PointAt(bearing + columnAngle, share) - PointAt(bearing - columnAngle, share);
                Vector3 uphill = PointAt(bearing, share + 0.1f) - PointAt(bearing, share - 0.1f);
                mesh.Add(
                    point + Vectors.Up * level,
                    Vector3.Cross(uphill, along).Unit(),
                    Color with
                    {
                        A = Calc.Lerp(0.97f, Haze, MathF.Sqrt(point.Y / Height.Y)),
                    },
                    extras: Vector4.UnitX * (point.Y / SnowLine)
                );
            }
        }
        mesh.JoinRows(RowShares.Length, ColumnsPerSector + 1, isClosed: false);
    }

    /// <summary>A point of the slope that faces the middle, from its foot at share 0 to its crest at 1.</summary>
    private Vector3 PointAt(float bearing, float share)
    {
        Vector3 outward = Directions.Level(bearing * Calc.ToRadians);
        Vector2 round = new Vector2(outward.X, outward.Z) * Hills / MathF.Tau;
        float swell = LandNoise.Layered(round, (int)Distance);
        float table = Calc.SmoothStep(0.47f, 0.56f, swell) * 0.8f + swell * 0.2f;
        float height = Calc.Lerp(Height.X, Height.Y, Calc.Lerp(Calc.InverseLerp(0.2f, 0.8f, swell), table, Flatness));
        foreach (Vector3 peak in Peaks)
        {
            float cone = MathF.Exp(-MathF.Abs(Calc.DeltaAngle(bearing, peak.X)) / peak.Y * 2f) * 1.25f;
            height += peak.Z * MathF.Min(cone, 0.94f + 0.12f * LandNoise.At(round * 7f, seed: 1));
        }
        float gully = LandNoise.At(
            new Vector2(outward.X, outward.Z) * GulliesPerRadian + new Vector2(share * 3.7f),
            seed: 2
        );
        return outward * (Distance - height * (1.15f - share) * (0.9f + gully * 0.5f))
            + Vectors.Up * MathF.Max(height * share, 0f);
    }
}
