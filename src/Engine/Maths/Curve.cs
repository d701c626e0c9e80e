namespace Sarvoki.Engine;

/// <summary>Smooth curves through evenly spaced values, from 0 at the first to 1 at the last.</summary>
public static class Curve
{
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float along)
    {
        (int index, float t) = Locate(points.Length, along);
        Vector3 from = points[index];
        Vector3 to = points[Math.Min(index + 1, points.Length - 1)];
        Vector3 leaving = index > 0 ? (to - points[index - 1]) / 2f : to - from;
        Vector3 arriving = index + 2 < points.Length ? (points[index + 2] - from) / 2f : to - from;
        Vector3 span = to - from;
        return from + t * (leaving + t * (3f * span - 2f * leaving - arriving + t * (leaving + arriving - 2f * span)));
    }

    /// <summary>Straight from value to value.</summary>
    public static float Between(ReadOnlySpan<float> values, float along)
    {
        (int index, float t) = Locate(values.Length, along);
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], t);
    }

    private static (int Index, float Fraction) Locate(int count, float along)
    {
        float place = Calc.Clamp01(along) * (count - 1);
        int index = Math.Clamp((int)place, 0, Math.Max(count - 2, 0));
        return (index, place - index);
    }
}
