using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>A number for every spot of a square round the origin. Rows go along x, from the lowest z.</summary>
internal sealed class Raster(int resolution, float size)
{
    private readonly float[] _values = new float[resolution * resolution];

    public int Resolution => resolution;

    public float this[int column, int row] => _values[row * resolution + column];

    public float this[Vector2 point] => this[IndexOf(point.X), IndexOf(point.Y)];

    public Vector2 PointOf(int column, int row) =>
        (new Vector2(column + 0.5f, row + 0.5f) / resolution - new Vector2(0.5f)) * size;

    /// <summary>Raises the values to 1 within the inner radius, and less and less out to the outer one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stamp(Vector2 center, float inner, float outer)
    {
        for (int row = IndexOf(center.Y - outer); row <= IndexOf(center.Y + outer); row++)
        {
            for (int column = IndexOf(center.X - outer); column <= IndexOf(center.X + outer); column++)
            {
                ref float value = ref _values[row * resolution + column];
                value = MathF.Max(value, Calc.SmoothStep(outer, inner, Vector2.Distance(PointOf(column, row), center)));
            }
        }
    }

    private int IndexOf(float place) => Math.Clamp((int)((place / size + 0.5f) * resolution), 0, resolution - 1);
}
