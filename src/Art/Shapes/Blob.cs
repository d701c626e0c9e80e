using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>A round cone or an ellipsoid, known by the signed distance to its surface.</summary>
public sealed class Blob
{
    private readonly Vector3 _start;
    private readonly Vector3 _axis;
    private readonly Vector3 _axisOverLengthSquared;
    private readonly Vector3 _inverseSquash;
    private readonly float _startRadius;
    private readonly float _endRadius;

    private Blob(Vector3 start, Vector3 end, float startRadius, float endRadius, Vector3 squash)
    {
        (_start, _startRadius, _endRadius) = (start, startRadius, endRadius);
        _inverseSquash = Vector3.One / squash;
        _axis = (end - start) * _inverseSquash;
        _axisOverLengthSquared = start == end ? Vector3.Zero : _axis / _axis.LengthSquared();
        Bounds = Bounds.Around(start, squash * startRadius).Including(Bounds.Around(end, squash * endRadius));
        Thickness = (startRadius + endRadius) / 2f * (squash.X + squash.Y + squash.Z) / 3f;
    }

    public Bounds Bounds { get; }

    /// <summary>The mean radius.</summary>
    public float Thickness { get; }

    public static Blob Ellipsoid(Vector3 center, Vector3 radii) => new(center, center, 1f, 1f, radii);

    /// <summary>Two balls and the cone between them. <paramref name="squash"/> scales its girth along each axis.</summary>
    public static Blob Cone(Vector3 start, Vector3 end, float startRadius, float endRadius, Vector3? squash = null) =>
        start == end
            ? Ellipsoid(start, (squash ?? Vector3.One) * startRadius)
            : new Blob(start, end, startRadius, endRadius, squash ?? Vector3.One);

    /// <summary>Its mirror image across x = 0.</summary>
    public Blob Mirrored()
    {
        var flip = new Vector3(-1f, 1f, 1f);
        Vector3 end = _start + _axis / _inverseSquash;
        return new Blob(_start * flip, end * flip, _startRadius, _endRadius, Vector3.One / _inverseSquash);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceTo(Vector3 point)
    {
        Vector3 offset = (point - _start) * _inverseSquash;
        float along = Math.Clamp(Vector3.Dot(offset, _axisOverLengthSquared), 0f, 1f);
        offset -= _axis * along;
        float length = offset.Length() + Calc.Tiny;
        // Dividing by the slope undoes the squash, so that blends are equally wide in every direction.
        float slope = ((offset * _inverseSquash).Length() + Calc.Tiny) / length;
        return (length - (_startRadius + (_endRadius - _startRadius) * along)) / slope;
    }
}
