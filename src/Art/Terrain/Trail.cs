/*
 * Samples a curve through the given points and pushes each sample sideways by smooth noise. The
 * samples are worked out lazily, anew for each enumeration.
 */
namespace Sarvoki.Art;

/// <summary>A trodden path that winds through points.</summary>
public sealed class Trail
{
    private const float StepLength = 0.4f;
    private const float WanderWavelength = 11f;
    private const float Wander = 2.5f;

    public required Vector2[] Points { get; init; }
    public float Width { get; init; } = 2.1f;

    internal IEnumerable<Vector2> Steps()
    {
        Vector3[] points = [.. Points.Select(point => new Vector3(point, 0f))];
        // The longest gap sets the number for all: gaps of 10 and 6 give 10 * 2 / 0.4 = 50. It
        // takes two points or more, since Max throws on none.
        int count = (int)(points.Zip(points.Skip(1), Vector3.Distance).Max() * (points.Length - 1) / StepLength);
        for (int step = 0; step <= count; step++)
        {
            Vector2 point = Curve.Through(points, (float)step / count).AsVector2();
            var drift = new Vector2(
                LandNoise.At(point / WanderWavelength, 3),
                LandNoise.At(point / WanderWavelength, 4)
            );
            // The drift fades in over 27.5 steps from either end, so the trail still starts and
            // ends on its curve.
            float freedom = Calc.SmoothStep(0f, WanderWavelength / StepLength, Math.Min(step, count - step));
            yield return point + (drift - new Vector2(0.5f)) * Wander * freedom;
        }
    }
}
