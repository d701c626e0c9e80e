namespace Sarvoki.Art;

internal static class Directions
{
    /// <summary>Turning by this again and again never comes back to the same place.</summary>
    public const float GoldenAngle = 2.399963f;

    /// <summary>The level direction at an angle in radians, from z towards x.</summary>
    public static Vector3 Level(float angle) => new(MathF.Sin(angle), 0f, MathF.Cos(angle));

    /// <summary>One of so many directions that cover a sphere evenly, from the top down.</summary>
    public static Vector3 Even(int index, int count, float turn)
    {
        float height = 1f - (2f * index + 1f) / count;
        return Level(turn + index * GoldenAngle) * MathF.Sqrt(1f - height * height) + Vectors.Up * height;
    }
}
