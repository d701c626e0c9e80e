/*
 * Stores the squared distance to a plane as a polynomial in x, y and z, so that many planes sum
 * into ten numbers. OfPlane makes the coefficients for one plane, += adds those of another, and
 * ErrorAt evaluates the sum at any point without going back to the planes.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>The sum of squared distances to some planes, each weighted by the area it stands for.</summary>
internal struct Quadric
{
    private double _xx,
        _xy,
        _xz,
        _yy,
        _yz,
        _zz,
        _x,
        _y,
        _z,
        _constant;

    /// <param name="facing">The plane's normal, as long as twice its area.</param>
    public static Quadric OfPlane(Vector3 point, Vector3 facing)
    {
        // The squared length of this vector is the triangle's area: a facing of length 8 is
        // divided by 4, and 2 squared is 4. The epsilon keeps a triangle without area from
        // dividing by zero.
        Vector3 scaled = facing / MathF.Sqrt(2f * facing.Length() + float.Epsilon);
        (double x, double y, double z) = (scaled.X, scaled.Y, scaled.Z);
        double offset = -(x * point.X + y * point.Y + z * point.Z);
        return new Quadric
        {
            _xx = x * x,
            _xy = x * y,
            _xz = x * z,
            _yy = y * y,
            _yz = y * z,
            _zz = z * z,
            _x = x * offset,
            _y = y * offset,
            _z = z * offset,
            _constant = offset * offset,
        };
    }

    public void operator +=(in Quadric other)
    {
        (_xx, _xy, _xz) = (_xx + other._xx, _xy + other._xy, _xz + other._xz);
        (_yy, _yz, _zz) = (_yy + other._yy, _yz + other._yz, _zz + other._zz);
        (_x, _y, _z, _constant) = (_x + other._x, _y + other._y, _z + other._z, _constant + other._constant);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly double ErrorAt(Vector3 point)
    {
        (double x, double y, double z) = (point.X, point.Y, point.Z);
        // Each mixed term occurs twice in the expanded square, hence the doubling below.
        double mixed = _xy * x * y + _xz * x * z + _yz * y * z + _x * x + _y * y + _z * z;
        return _xx * x * x + _yy * y * y + _zz * z * z + 2d * mixed + _constant;
    }
}
