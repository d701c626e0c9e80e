namespace Sarvoki.Engine;

/// <summary>
/// How each ear hears a voice: its gain, how many samples later the sound reaches it, and how much of the highs it keeps (the
/// share that a one-pole low-pass filter lets through per sample; 1 keeps all).
/// </summary>
internal readonly record struct Hearing(
    float LeftGain,
    float RightGain,
    float LeftDelay,
    float RightDelay,
    float LeftBrightness,
    float RightBrightness
)
{
    // The ears are this far apart in time for a sound straight from one side.
    private const float EarDelaySeconds = 0.00065f;

    // Even from straight aside, some of a sound goes round the head to the far ear: about a quarter of its level.
    private const float WidestPan = 0.65f;

    // Closer than this, a sound is all around the head rather than on one side of it.
    private const float HeadRadius = 0.5f;

    private const float OpenCutoff = 18000f;
    private const float FarCutoff = 2500f;
    private const float BehindCutoff = 7000f;
    private const float ShadowedCutoff = 6000f;

    // The last quarter of the earshot fades to nothing, so that a sound never stops at a line.
    private const float FadingShareOfEarshot = 0.25f;

    private static readonly float Sqrt2 = MathF.Sqrt(2f);

    /// <summary>Both ears alike, at full level and undulled: the interface, the music.</summary>
    public static readonly Hearing Centred = new(1f, 1f, 0f, 0f, 1f, 1f);

    public static readonly Hearing Silent = new(0f, 0f, 0f, 0f, 1f, 1f);

    /// <summary>
    /// A sound at <paramref name="offset"/> from the listener, in the listener's own axes (x right, y up, z forward).
    /// Within <paramref name="fullVolumeDistance"/> it is at full level; further off it softens with the distance and
    /// loses its highs, and it is gone at <paramref name="earshot"/>.
    /// </summary>
    public static Hearing Of(Vector3 offset, float fullVolumeDistance, float earshot)
    {
        float distance = offset.Length();
        if (distance >= earshot)
            return Silent;
        float level = distance <= fullVolumeDistance ? 1f : fullVolumeDistance / distance;
        level *= Calc.Clamp01((earshot - distance) / (earshot * FadingShareOfEarshot));

        Vector3 direction = distance > Calc.Tiny ? offset / distance : Vector3.Zero;
        float aside = Calc.Clamp01(distance / HeadRadius);
        float side = direction.X * aside;
        float behind = Calc.Clamp01(-direction.Z) * aside;

        // Equal power: the sum of the squared gains stays the same wherever the sound is, and straight ahead each ear
        // has the full level, as a centred sound does.
        float angle = (side * WidestPan + 1f) * MathF.PI / 4f;
        float left = MathF.Cos(angle) * Sqrt2 * level;
        float right = MathF.Sin(angle) * Sqrt2 * level;

        float far = MathF.Max(distance - fullVolumeDistance, 0f) / MathF.Max(earshot - fullVolumeDistance, Calc.Tiny);
        float cutoff = MathF.Min(Between(OpenCutoff, FarCutoff, far), Between(OpenCutoff, BehindCutoff, behind));
        float shadowed = MathF.Min(cutoff, Between(OpenCutoff, ShadowedCutoff, MathF.Abs(side)));
        float lag = EarDelaySeconds * Sound.SampleRate * MathF.Abs(side);
        return side >= 0f
            ? new(left, right, lag, 0f, Brightness(shadowed), Brightness(cutoff))
            : new(left, right, 0f, lag, Brightness(cutoff), Brightness(shadowed));
    }

    // Hearing goes by ratios, so a cutoff glides from one frequency to another by equal steps of pitch.
    private static float Between(float from, float to, float share) => from * MathF.Pow(to / from, Calc.Clamp01(share));

    private static float Brightness(float cutoff) =>
        cutoff >= OpenCutoff ? 1f : 1f - MathF.Exp(-MathF.Tau * cutoff / Sound.SampleRate);
}
