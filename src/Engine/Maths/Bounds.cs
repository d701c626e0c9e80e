namespace Sarvoki.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (Vector3 point in points)
            bounds = bounds.Including(new Bounds(point, point));
        return bounds;
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Finds the stretch of a ray, in lengths of its direction and up to the reach, that is in the box.</summary>
    public bool Clip(Vector3 origin, Vector3 direction, float reach, out float enter, out float leave)
    {
        (enter, leave) = (0f, reach);
        for (int axis = 0; axis < 3; axis++)
        {
            (float toMin, float toMax, float speed) = (
                Min[axis] - origin[axis],
                Max[axis] - origin[axis],
                direction[axis]
            );
            if (speed != 0f)
            {
                enter = MathF.Max(enter, (speed > 0f ? toMin : toMax) / speed);
                leave = MathF.Min(leave, (speed > 0f ? toMax : toMin) / speed);
            }
            else if (toMin > 0f || toMax < 0f)
            {
                return false;
            }
        }
        return enter <= leave;
    }

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 extents = Extents;
        Vector4 reach =
            Vector4.Abs(matrix.X) * extents.X + Vector4.Abs(matrix.Y) * extents.Y + Vector4.Abs(matrix.Z) * extents.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
