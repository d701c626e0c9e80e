namespace Sarvoki.Engine;

/// <summary>The game's randomness. The host seeds it, so that a run can be repeated.</summary>
public static class Dice
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number below <paramref name="maxExclusive"/>; the minimum when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        (float sine, float cosine) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do point = new Vector3(Value, Value, Value) * 2f - Vector3.One;
        while (point.LengthSquared() > 1f);
        return point;
    }

    public static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
