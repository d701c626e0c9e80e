/*
 * Answers casts and gap questions for terrain held as a grid of cells with two triangles each.
 * Assigning the field also sets the bounds, to which slanted casts are clipped. Upright casts read
 * the height directly; slanted ones walk from cell to cell and stop at the first triangle hit.
 * Gaps below the surface are worked out from height and slope, others are measured against the
 * triangles around the point.
 */
namespace Sarvoki.Engine;

/// <summary>A height field, solid all the way down.</summary>
internal sealed class GroundShape(Collider collider) : Shape(collider)
{
    private const float Depth = 1000f;
    /// <summary>
    /// PhysicsWorld.FindFooting casts down from the top of the bounds or higher, and this keeps
    /// that start above even the highest ground.
    /// </summary>
    private const float Headroom = 0.01f;

    public HeightField Field
    {
        get;
        set
        {
            field = value;
            Bounds = new Bounds(value.Bounds.Min - Vectors.Up * Depth, value.Bounds.Max + Vectors.Up * Headroom);
        }
    } = null!;

    public override Gap Cast(in Ray ray, float reach)
    {
        if (ray.Direction.X == 0f && ray.Direction.Z == 0f)
            return CastUpright(ray, reach);
        if (!Bounds.Clip(ray.Origin, ray.Direction, reach, out float start, out float end))
            return Gap.None;

        Vector3 entry = ray.At(start);
        (int column, int row) = Field.CellAt(entry.X, entry.Z);
        while (column >= 0 && row >= 0 && column < Field.Columns - 1 && row < Field.Rows - 1)
        {
            (Triangle one, Triangle other) = Field.TrianglesOf(column, row);
            (float toOne, float toOther) = (one.Cast(ray.Origin, ray.Direction), other.Cast(ray.Origin, ray.Direction));
            float distance = MathF.Min(toOne, toOther);
            // Both triangles are cast at from the ray's own origin, so the distance needs no
            // correction. A first hit beyond the reach ends the search too, since later cells lie
            // farther on.
            if (float.IsFinite(distance))
                return distance <= reach ? new Gap(distance, (toOne < toOther ? one : other).Normal) : Gap.None;

            float toNextColumn = Leaving(one.A.X, ray.Origin.X, ray.Direction.X);
            float toNextRow = Leaving(one.A.Z, ray.Origin.Z, ray.Direction.Z);
            if (MathF.Min(toNextColumn, toNextRow) > end)
                break;
            if (toNextColumn < toNextRow)
                column += MathF.Sign(ray.Direction.X);
            else
                row += MathF.Sign(ray.Direction.Z);
        }
        return Gap.None;
    }

    public override Gap GapTo(Vector3 point, float reach)
    {
        float above = point.Y - Field.HeightAt(point.X, point.Z);
        if (above < 0f && Field.Covers(point.X, point.Z))
        {
            Vector3 normal = Field.NormalAt(point.X, point.Z);
            // A point 2 below a slope whose normal has a Y of 0.8 gets -1.6, its distance from the
            // plane of the slope.
            return new Gap(above * normal.Y, normal);
        }

        var nearest = new NearestSurface(point, reach);
        (int firstColumn, int firstRow) = Field.CellAt(point.X - reach, point.Z - reach);
        (int lastColumn, int lastRow) = Field.CellAt(point.X + reach, point.Z + reach);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                (Triangle one, Triangle other) = Field.TrianglesOf(column, row);
                nearest.Consider(one);
                nearest.Consider(other);
            }
        }
        // Beside the field a point may lie lower than its edge without being inside it.
        Gap gap = nearest.Gap;
        return gap.Distance < 0f ? new Gap(-gap.Distance, -gap.Normal) : gap;
    }

    private Gap CastUpright(in Ray ray, float reach)
    {
        (float x, float z) = (ray.Origin.X, ray.Origin.Z);
        float distance = ray.Origin.Y - Field.HeightAt(x, z);
        return ray.Direction.Y < 0f && distance >= 0f && distance <= reach && Field.Covers(x, z)
            ? new Gap(distance, Field.NormalAt(x, z))
            : Gap.None;
    }

    /// <summary>
    /// The distance along the ray at which it leaves the cell on this axis: from 1.5 with direction
    /// 0.5, a cell from 3 to 4 is left after (4 - 1.5) / 0.5 = 5.
    /// </summary>
    private float Leaving(float cellStart, float origin, float direction) =>
        direction == 0f
            ? float.PositiveInfinity
            : (cellStart + (direction > 0f ? Field.Spacing : 0f) - origin) / direction;
}
