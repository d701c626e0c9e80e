namespace Sarvoki.Engine;

/// <summary>Directions of the left-handed world (x right, y up, z forward) and what is often asked of vectors.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero (never NaN) for a vector without a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length > Calc.Tiny ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Calc.Clamp01(factor));

    /// <summary>Follows a goal on a critically damped spring in each axis; see <see cref="Calc.SmoothDamp"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 goal, ref Vector3 speed, float smoothTime, float seconds)
    {
        (float x, float y, float z) = (speed.X, speed.Y, speed.Z);
        var next = new Vector3(
            Calc.SmoothDamp(current.X, goal.X, ref x, smoothTime, seconds),
            Calc.SmoothDamp(current.Y, goal.Y, ref y, smoothTime, seconds),
            Calc.SmoothDamp(current.Z, goal.Z, ref z, smoothTime, seconds)
        );
        speed = new Vector3(x, y, z);
        return next;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        current + (target - current).ClampLength(maxStep);

    public static Vector3 ClampLength(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    public static Vector3 ProjectOnPlane(this Vector3 vector, Vector3 normal)
    {
        Vector3 unit = normal.Unit();
        return vector - unit * Vector3.Dot(vector, unit);
    }

    /// <summary>The index of the largest component: 0 for x, 1 for y, 2 for z.</summary>
    public static int LargestAxis(this Vector3 vector) =>
        vector.X >= vector.Y && vector.X >= vector.Z ? 0
        : vector.Y >= vector.Z ? 1
        : 2;

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Calc.ToDegrees;

    /// <summary>The compass heading of a direction: 0 along z, 90 along x.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Calc.ToDegrees;
}
