namespace Sarvoki.Engine;

/// <summary>Scalar helpers. Angles are in degrees and interpolation factors clamp to 0..1.</summary>
public static class Calc
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;
    public const float Tiny = 1e-6f;

    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        current + Math.Clamp(target - current, -MathF.Abs(maxStep), MathF.Abs(maxStep));

    /// <summary>The interpolation factor that closes a gap equally fast at any frame rate.</summary>
    public static float Damp(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    /// <summary>
    /// Follows a goal as a critically damped spring does: it sets off gently, never overshoots, and closes most of the
    /// gap in about <paramref name="smoothTime"/>. Infinite seconds arrive at once.
    /// </summary>
    public static float SmoothDamp(float current, float goal, ref float speed, float smoothTime, float seconds)
    {
        if (!float.IsFinite(seconds))
        {
            speed = 0f;
            return goal;
        }
        float omega = 2f / MathF.Max(smoothTime, Tiny);
        float x = omega * seconds;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float gap = current - goal;
        float pull = (speed + omega * gap) * seconds;
        speed = (speed - omega * pull) * decay;
        float next = goal + (gap + pull) * decay;
        if (goal > current == next > goal)
        {
            speed = 0f;
            return goal;
        }
        return next;
    }

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2f * length) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    public static float LerpAngle(float from, float to, float factor) => from + DeltaAngle(from, to) * Clamp01(factor);
}
