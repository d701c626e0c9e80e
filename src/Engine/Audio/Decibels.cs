namespace Sarvoki.Engine;

public static class Decibels
{
    /// <summary>The factor of a level in decibels: 0 is 1, −6 about a half.</summary>
    public static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);
}
