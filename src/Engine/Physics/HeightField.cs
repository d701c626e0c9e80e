namespace Sarvoki.Engine;

/// <summary>
/// Heights on a square grid, in world space. Each cell is two flat triangles, split from its (0, 0) to its (1, 1)
/// corner; ground that is drawn the same way matches it exactly.
/// </summary>
public sealed class HeightField : IAsset
{
    private readonly float[] _heights;

    /// <param name="origin">The x and z of the first sample.</param>
    /// <param name="heights">Row after row: columns run along x, rows along z.</param>
    public HeightField(Vector2 origin, float spacing, int columns, int rows, float[] heights)
    {
        if (spacing <= 0f || columns < 2 || rows < 2 || heights.Length != columns * rows)
            throw new ArgumentException(
                "A height field needs a spacing and a height for each of at least 2 × 2 samples."
            );
        (Origin, Spacing, Columns, Rows, _heights) = (origin, spacing, columns, rows, heights);
        Bounds = new Bounds(
            PointAt(0, 0) with
            {
                Y = heights.Min(),
            },
            PointAt(columns - 1, rows - 1) with
            {
                Y = heights.Max(),
            }
        );
    }

    public Vector2 Origin { get; }
    public float Spacing { get; }
    public int Columns { get; }
    public int Rows { get; }
    public Bounds Bounds { get; }

    public float this[int column, int row] => _heights[row * Columns + column];

    /// <summary>Makes a field by asking for the height at each sample's x and z.</summary>
    public static HeightField Sample(
        Vector2 origin,
        float spacing,
        int columns,
        int rows,
        Func<float, float, float> height
    )
    {
        float[] heights = new float[columns * rows];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = height(origin.X + i % columns * spacing, origin.Y + i / columns * spacing);
        return new HeightField(origin, spacing, columns, rows, heights);
    }

    public Vector3 PointAt(int column, int row) =>
        new(Origin.X + column * Spacing, this[column, row], Origin.Y + row * Spacing);

    public bool Covers(float x, float z) =>
        x >= Bounds.Min.X && x <= Bounds.Max.X && z >= Bounds.Min.Z && z <= Bounds.Max.Z;

    /// <summary>Beyond its edge the field goes on at the height of the edge.</summary>
    public float HeightAt(float x, float z) => HeightAt(x, z, out _);

    public Vector3 NormalAt(float x, float z)
    {
        HeightAt(x, z, out Vector2 rise);
        return Vector3.Normalize(new Vector3(-rise.X, Spacing, -rise.Y));
    }

    internal (int Column, int Row) CellAt(float x, float z) =>
        (
            (int)Math.Clamp((x - Origin.X) / Spacing, 0f, Columns - 2),
            (int)Math.Clamp((z - Origin.Y) / Spacing, 0f, Rows - 2)
        );

    internal (Triangle, Triangle) TrianglesOf(int column, int row)
    {
        Vector3 near = PointAt(column, row);
        Vector3 far = PointAt(column + 1, row + 1);
        return (new Triangle(near, far, PointAt(column + 1, row)), new Triangle(near, PointAt(column, row + 1), far));
    }

    private float HeightAt(float x, float z, out Vector2 rise)
    {
        (int column, int row) = CellAt(x, z);
        float u = Calc.Clamp01((x - Origin.X) / Spacing - column);
        float v = Calc.Clamp01((z - Origin.Y) / Spacing - row);
        float near = this[column, row];
        float far = this[column + 1, row + 1];
        rise =
            u >= v
                ? new Vector2(this[column + 1, row] - near, far - this[column + 1, row])
                : new Vector2(far - this[column, row + 1], this[column, row + 1] - near);
        return near + rise.X * u + rise.Y * v;
    }
}
