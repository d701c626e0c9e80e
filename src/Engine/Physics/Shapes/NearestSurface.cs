namespace Sarvoki.Engine;

/// <summary>Finds the gap between a point and a surface by being shown the surface's triangles.</summary>
internal struct NearestSurface(Vector3 point, float reach)
{
    private const float SameDistance = 1e-4f;

    private float _distance = reach;
    private float _facing;
    private Vector3 _normal;

    public readonly Gap Gap => _normal == default ? Gap.None : new Gap(_facing < 0f ? -_distance : _distance, _normal);

    public void Consider(in Triangle triangle)
    {
        if (Vector3.Distance(triangle.Bounds.ClosestPoint(point), point) > _distance + SameDistance)
            return;
        Vector3 away = point - triangle.ClosestPoint(point);
        float distance = away.Length();
        if (distance > _distance + SameDistance)
            return;

        // Of the triangles that share the nearest edge, the one that faces the point most squarely knows its side.
        Vector3 face = triangle.Normal;
        float facing = distance > SameDistance ? Vector3.Dot(away, face) / distance : 1f;
        if (face == default || distance > _distance - SameDistance && MathF.Abs(facing) <= MathF.Abs(_facing))
            return;
        (_distance, _facing) = (distance, facing);
        _normal = distance > SameDistance ? away / MathF.CopySign(distance, facing) : face;
    }
}
