namespace Sarvoki.Engine;

public enum TrackCurve
{
    Smooth,
    Linear,

    /// <summary>Shoots a little past each key and settles back.</summary>
    Overshoot,
    Step,
}

/// <summary>The values of one property over a state's time. In a state without the track, the property is at rest.</summary>
public sealed class PropertyTrack
{
    private (float Time, Vector4 Value)[]? _sorted;

    /// <summary>The path of an object, from the animator's.</summary>
    public string Target { get; init; } = ".";

    /// <summary>
    /// "position" or "rotation" (added to the object's own), "scale" (a factor), "active" (0 or 1), or "Component.Member"
    /// for a number, bool, vector or colour.
    /// </summary>
    public required string Property { get; init; }

    /// <summary>Values by normalised time. A lone number stands for all components.</summary>
    public required Dictionary<float, float[]> Keys { get; init; }

    public TrackCurve Curve { get; init; }

    internal Vector4 ValueAt(float time)
    {
        (float Time, Vector4 Value)[] keys = _sorted ??= [
            .. Keys.OrderBy(key => key.Key).Select(key => (key.Key, Widen(key.Value))),
        ];
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? default : keys[Math.Max(next - 1, 0)].Value;
        return Vector4.Lerp(
            keys[next - 1].Value,
            keys[next].Value,
            Shape(Calc.InverseLerp(keys[next - 1].Time, keys[next].Time, time))
        );
    }

    private static Vector4 Widen(float[] numbers) =>
        numbers is [var only] ? new Vector4(only) : new Vector4([.. numbers, 1f, 1f, 1f, 1f]);

    private float Shape(float t)
    {
        const float overshoot = 1.7f;
        return Curve switch
        {
            TrackCurve.Smooth => Calc.SmoothStep(0f, 1f, t),
            TrackCurve.Overshoot => 1f + (t - 1f) * (t - 1f) * ((overshoot + 1f) * (t - 1f) + overshoot),
            TrackCurve.Step => 0f,
            _ => t,
        };
    }
}
