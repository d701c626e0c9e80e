namespace Sarvoki.Engine;

/// <summary>All points within a radius of a line segment. With both ends in one place it is a sphere.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    public Bounds Bounds =>
        new(Vector3.Min(Start, End) - new Vector3(Radius), Vector3.Max(Start, End) + new Vector3(Radius));

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public static Vector3 ClosestOn(Vector3 start, Vector3 end, Vector3 point)
    {
        Vector3 line = end - start;
        return Vectors.Lerp(
            start,
            end,
            Vector3.Dot(point - start, line) / MathF.Max(line.LengthSquared(), Calc.Tiny * Calc.Tiny)
        );
    }

    public Capsule Moved(Vector3 shift) => new(Start + shift, End + shift, Radius);

    public Vector3 ClosestOnAxis(Vector3 point) => ClosestOn(Start, End, point);

    /// <summary>The point of this axis that is nearest to the other's axis.</summary>
    public Vector3 ClosestOnAxis(in Capsule other)
    {
        (Vector3 mine, Vector3 theirs, Vector3 offset) = (End - Start, other.End - other.Start, Start - other.Start);
        float shared = Vector3.Dot(mine, theirs);
        float skew = mine.LengthSquared() * theirs.LengthSquared() - shared * shared;
        float along =
            skew > Calc.Tiny
                ? (shared * Vector3.Dot(theirs, offset) - theirs.LengthSquared() * Vector3.Dot(mine, offset)) / skew
                : 0f;
        return ClosestOnAxis(other.ClosestOnAxis(Vectors.Lerp(Start, End, along)));
    }
}
