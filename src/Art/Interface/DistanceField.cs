/*
 * Reduces a bitmap of pixel coverage to one byte per texel. From first has OutlinePoints find
 * where the outline crosses between pixels, then lets each crossing lower the squared distance of
 * the texels around it. Only when every crossing is handled are the distances signed by the
 * coverage at each texel's middle pixel and packed into bytes.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>Turns a finely drawn shape into a coarser field of distances to its outline.</summary>
internal static class DistanceField
{
    private const byte Half = 128;

    /// <param name="oversampling">The pixels along the side of one texel; odd, so that a texel has a middle one.</param>
    /// <param name="spread">The distance, in pixels, at which the field reaches 0 or 255.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] From(
        ReadOnlySpan<byte> coverage,
        int rowBytes,
        int width,
        int height,
        int oversampling,
        float spread
    )
    {
        var field = new byte[width * height];
        var nearest = new float[field.Length];
        // Starting at the square of the spread caps every distance, so a texel that no crossing
        // comes near ends at exactly 0 or 255 and the byte cannot overflow.
        Array.Fill(nearest, spread * spread);
        int reach = (int)MathF.Ceiling(spread / oversampling);

        foreach (Vector2 point in OutlinePoints(coverage, rowBytes, width * oversampling, height * oversampling))
        {
            (int column, int row) = ((int)point.X / oversampling, (int)point.Y / oversampling);
            for (int y = Math.Max(row - reach, 0); y <= Math.Min(row + reach, height - 1); y++)
            {
                // Measured from the middle pixel of the texel: with an oversampling of 3, texel 2
                // has its middle at pixel 7.
                float down = y * oversampling + oversampling / 2 - point.Y;
                for (int x = Math.Max(column - reach, 0); x <= Math.Min(column + reach, width - 1); x++)
                {
                    float across = x * oversampling + oversampling / 2 - point.X;
                    nearest[y * width + x] = float.MinNative(nearest[y * width + x], across * across + down * down);
                }
            }
        }

        for (int i = 0; i < field.Length; i++)
        {
            // Rows are rowBytes apart, which may be more than their width in pixels.
            int middle =
                (i / width * oversampling + oversampling / 2) * rowBytes + i % width * oversampling + oversampling / 2;
            float distance = MathF.Sqrt(nearest[i]) / spread * (coverage[middle] >= Half ? 1f : -1f);
            // The outline itself lies at 127.5; half the spread inside gives 191, half the spread
            // outside 64.
            field[i] = (byte)MathF.Round(127.5f + 127.5f * distance);
        }
        return field;
    }

    /// <summary>Where the coverage passes one half between neighbouring pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<Vector2> OutlinePoints(ReadOnlySpan<byte> coverage, int rowBytes, int width, int height)
    {
        List<Vector2> points = [];
        // Both loops stop one short, since each pixel is compared with its right and lower
        // neighbours.
        for (int y = 0; y < height - 1; y++)
        {
            for (int x = 0; x < width - 1; x++)
            {
                int at = y * rowBytes + x;
                (byte here, byte right, byte below) = (coverage[at], coverage[at + 1], coverage[at + rowBytes]);
                // The two values lie on opposite sides of Half, so the divisor is never 0. From
                // 100 to 200 the crossing lies 27.5 / 100 = 0.275 of a pixel along.
                if (here >= Half != right >= Half)
                    points.Add(new Vector2(x + (127.5f - here) / (right - here), y));
                if (here >= Half != below >= Half)
                    points.Add(new Vector2(x, y + (127.5f - here) / (below - here)));
            }
        }
        return points;
    }
}
