namespace Sarvoki.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Calc.ToRadians, x * Calc.ToRadians, z * Calc.ToRadians);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Calc.ToRadians);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The Euler angles, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const float straightUpOrDown = 0.99999f;
        Vector3 forward = rotation.Rotate(Vectors.Forward);
        Vector3 right = rotation.Rotate(Vectors.Right);
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)) * Calc.ToDegrees;
        // At the poles yaw and roll turn about the same axis, so yaw takes the whole turn.
        bool atPole = MathF.Abs(forward.Y) > straightUpOrDown;
        float yaw = atPole ? right.Yaw() - 90f : forward.Yaw();
        float roll = atPole ? 0f : MathF.Atan2(right.Y, rotation.Rotate(Vectors.Up).Y) * Calc.ToDegrees;
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float angle) => MathF.Abs(angle) < 1e-4f ? 0f : Calc.Repeat(angle, 360f);
    }

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vectors.Up);

    /// <summary>The rotation whose z axis is <paramref name="forward"/>; no rotation for a zero vector.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit();
        Vector3 x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero)
            return FromTo(Vectors.Forward, z);
        Vector3 y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Unit();
        to = to.Unit();
        float cosine = Vector3.Dot(from, to);
        if (cosine > -1f + Calc.Tiny)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        Vector3 anyOther = MathF.Abs(from.X) < 0.9f ? Vectors.Right : Vectors.Up;
        return Around(Vector3.Cross(from, anyOther), 180f);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Calc.Clamp01(factor)));

    public static float Angle(Quaternion from, Quaternion to)
    {
        Quaternion turn = to * from.Inverse();
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Calc.ToDegrees;
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }
}
