/*
 * Turns the next numbers of a Random into floats in a range, each at the cost of one draw.
 */
namespace Sarvoki.Art;

/// <summary>What recipes ask of their own seeded random numbers.</summary>
internal static class Chances
{
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static float Between(this Random random, Vector2 range) => random.Between(range.X, range.Y);

    public static float Spread(this Random random, float reach) => random.Between(-reach, reach);

    /// <summary>
    /// Takes three draws, x first, even where the reach is 0, so later draws keep their place.
    /// </summary>
    public static Vector3 Spread(this Random random, Vector3 reach) =>
        new(random.Spread(reach.X), random.Spread(reach.Y), random.Spread(reach.Z));

    public static float Angle(this Random random) => random.Between(0f, MathF.Tau);
}
