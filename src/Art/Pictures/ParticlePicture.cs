/*
 * Paints one 64 by 64 particle sprite in code, in white and greys, with its outline held in the
 * alpha channel. Make walks the pixels, turns each centre into a point from -1 to 1 with y up, and
 * asks Paint for a shade and an alpha. For most shapes Paint gets a signed distance from a To...
 * helper, negative inside the outline, and Inside turns that into coverage. Nothing is shared
 * between pixels, so a shape is changed by its distance formula alone.
 */
namespace Sarvoki.Art;

public enum ParticleShape
{
    Glow,
    Puff,
    Disc,
    Ring,
    Sparkle,
    Heart,
    Zed,
    Scrap,
    Flame,
    Paw,
}

/// <summary>Makes the white picture of a particle, which the particle's colour tints.</summary>
public sealed class ParticlePicture : IRecipe<Texture>
{
    private const int Side = 64;
    /// <summary>
    /// One and a half pixels in tile units, where the tile is 2 wide: 1.5 / 64 * 2 is about 0.047.
    /// </summary>
    private const float Edge = 1.5f / Side * 2f;
    private const float OutlineShade = 0.62f;

    /// <summary>
    /// X and Y are a ball's centre and Z its radius, as ToCircles reads them.
    /// </summary>
    private static readonly Vector3[] PuffBalls =
    [
        new(0f, 0.05f, 0.6f),
        new(-0.42f, -0.2f, 0.42f),
        new(0.42f, -0.15f, 0.46f),
        new(0.15f, 0.45f, 0.4f),
        new(-0.05f, -0.45f, 0.38f),
    ];

    // The right half of a paw print, as circles.
    private static readonly Vector3[] PawPads =
    [
        new(0f, -0.25f, 0.34f),
        new(0.2f, -0.48f, 0.28f),
        new(0.24f, 0.54f, 0.21f),
        new(0.62f, 0.14f, 0.19f),
    ];

    public ParticleShape Shape { get; init; }

    public Texture Make()
    {
        byte[] pixels = new byte[Side * Side * Texture.BytesPerPixel];
        for (int i = 0; i < Side * Side; i++)
        {
            var point = new Vector2((i % Side + 0.5f) / Side * 2f - 1f, 1f - (i / Side + 0.5f) / Side * 2f);
            (float shade, float alpha) = Paint(point);
            Span<byte> pixel = pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel);
            // This fills all the bytes with the shade, so the alpha must be written after it.
            // Paint may pass 1, as Sparkle does in its middle, and without the clamp the cast to a
            // byte would go wrong.
            pixel.Fill((byte)(Calc.Clamp01(shade) * byte.MaxValue));
            pixel[^1] = (byte)(Calc.Clamp01(alpha) * byte.MaxValue);
        }
        return new Texture(Side, Side, pixels);
    }

    /// <summary>
    /// The fade lies wholly within the outline: alpha is 0 at distance 0 and full at a depth of
    /// softness, so a larger softness eats into the shape and never widens it.
    /// </summary>
    private static float Inside(float distance, float softness = Edge) => Calc.SmoothStep(0f, softness, -distance);

    /// <summary>A shape with a darker rim, which keeps it clear against sky and grass.</summary>
    private static (float Shade, float Alpha) Outlined(float distance) =>
        (float.Lerp(OutlineShade, 1f, Inside(distance + 0.1f)), Inside(distance));

    private static float ToCircles(Vector2 point, Vector3[] circles) =>
        circles.Min(circle => Vector2.Distance(point, circle.AsVector2()) - circle.Z);

    /// <summary>
    /// The clamp keeps the nearest point between the two ends, which rounds them off. The ends must
    /// differ, or the division is by zero.
    /// </summary>
    private static float ToLine(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(
            point,
            Vector2.Lerp(from, to, Calc.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared()))
        );

    private static float ToHeart(Vector2 point)
    {
        const float lobeRadius = 0.48f;
        var half = new Vector2(MathF.Abs(point.X), point.Y);
        Vector2 fromLobe = half - new Vector2(0.4f, 0.32f);
        Vector2 flank = Vector2.Normalize(new Vector2(1f, -0.92f));
        // Below the line from the lobe's centre along flank, the outline is the straight side that
        // touches the lobe's circle; elsewhere it is the circle. The sides meet at the bottom near
        // y = -0.82.
        bool isBelowLobe = fromLobe.X * flank.Y - fromLobe.Y * flank.X > 0f;
        return (isBelowLobe ? Vector2.Dot(fromLobe, flank) : fromLobe.Length()) - lobeRadius;
    }

    // The letter is the same when turned upside down, so its upper half describes it.
    private static float ToZed(Vector2 point)
    {
        Vector2 upper = point.Y > 0f ? point : -point;
        var corner = new Vector2(0.5f, 0.6f);
        return MathF.Min(ToLine(upper, corner with { X = -corner.X }, corner), ToLine(upper, corner, -corner)) - 0.27f;
    }

    private static float ToFlame(Vector2 point)
    {
        // A circle slides up the axis and shrinks: its radius is 0.6 at height 0, about 0.39 at
        // 0.5 and 0 at 1. A height below 0 would make the square root NaN.
        float height = Calc.InverseLerp(-0.35f, 0.95f, point.Y);
        return Vector2.Distance(point, new Vector2(0f, float.Lerp(-0.35f, 0.95f, height)))
            - 0.6f * (1f - height * MathF.Sqrt(height));
    }

    /// <summary>
    /// Glow has no case of its own and takes the last one, as would a new shape without a case.
    /// </summary>
    private (float Shade, float Alpha) Paint(Vector2 point)
    {
        float radius = point.Length();
        Vector2 quarter = Vector2.Abs(point);
        return Shape switch
        {
            ParticleShape.Puff => (0.92f + 0.12f * point.Y, Inside(ToCircles(point, PuffBalls) - 0.08f, 0.45f)),
            ParticleShape.Disc => (1f, Inside(radius - 0.95f, 0.25f)),
            ParticleShape.Ring => (
                1f,
                Inside(radius - 0.98f, 0.07f) * MathF.Pow(Calc.InverseLerp(0.55f, 0.92f, radius), 2f)
            ),
            ParticleShape.Sparkle => (
                1f,
                Inside(MathF.Sqrt(quarter.X) + MathF.Sqrt(quarter.Y) - 1.08f, 0.2f) + 0.4f * Inside(radius - 0.7f, 0.9f)
            ),
            ParticleShape.Heart => Outlined(ToHeart(point)),
            ParticleShape.Zed => Outlined(ToZed(point)),
            ParticleShape.Scrap => (1f, Inside(MathF.Max(quarter.X - 0.9f, quarter.Y - 0.55f))),
            ParticleShape.Flame => (1f, Inside(ToFlame(point), 0.35f)),
            ParticleShape.Paw => (1f, Inside(ToCircles(point with { X = quarter.X }, PawPads), 0.1f)),
            _ => (1f, MathF.Pow(Inside(radius - 1f, 1f), 1.5f)),
        };
    }
}
