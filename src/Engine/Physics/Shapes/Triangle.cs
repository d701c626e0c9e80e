namespace Sarvoki.Engine;

/// <summary>A triangle that faces the way Cross(B - A, C - A) points.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Neighbours overlap by a hair, so that no ray slips through the edge between them.
    private const float Seam = 1e-4f;

    public Vector3 Normal =>
        Vector3.Cross(B - A, C - A) is var cross && cross != default ? Vector3.Normalize(cross) : default;
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>How many lengths of the direction away a ray meets the front; infinite when it does not.</summary>
    public float Cast(Vector3 origin, Vector3 direction)
    {
        (Vector3 ab, Vector3 ac, Vector3 offset) = (B - A, C - A, origin - A);
        Vector3 side = Vector3.Cross(direction, ac);
        float facing = Vector3.Dot(ab, side);
        if (facing <= 0f)
            return float.PositiveInfinity;
        Vector3 across = Vector3.Cross(offset, ab);
        float u = Vector3.Dot(offset, side) / facing;
        float v = Vector3.Dot(direction, across) / facing;
        float distance = Vector3.Dot(ac, across) / facing;
        return u >= -Seam && v >= -Seam && u + v <= 1f + Seam && distance >= 0f ? distance : float.PositiveInfinity;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 normal = Vector3.Cross(B - A, C - A);
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
            return point - normal * (Vector3.Dot(point - A, normal) / normal.LengthSquared());
        return Nearer(
            Capsule.ClosestOn(A, B, point),
            Nearer(Capsule.ClosestOn(B, C, point), Capsule.ClosestOn(C, A, point))
        );

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0f;

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) < Vector3.DistanceSquared(other, point) ? one : other;
    }
}
