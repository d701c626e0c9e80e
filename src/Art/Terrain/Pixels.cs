/*
 * Converts between colours and texture bytes, stored row by row with four channels to the pixel.
 * Paint fills the rows in parallel without a lock, because each row writes only its own bytes.
 */
namespace Sarvoki.Art;

internal static class Pixels
{
    /// <summary>A square picture from a function of column and row, which is called on many threads.</summary>
    public static Texture Paint(int side, Func<int, int, Color> colorOf)
    {
        byte[] bytes = new byte[side * side * Texture.BytesPerPixel];
        Parallel.For(
            0,
            side,
            row =>
            {
                for (int column = 0; column < side; column++)
                {
                    // Clamping first keeps the rounding cast in range: a channel of 1 becomes
                    // 255.5 and is cut to 255.
                    Vector4 channels = Vector4.Clamp(colorOf(column, row).ToVector(), Vector4.Zero, Vector4.One) * 255f;
                    for (int channel = 0; channel < Texture.BytesPerPixel; channel++)
                        bytes[(row * side + column) * Texture.BytesPerPixel + channel] = (byte)(
                            channels[channel] + 0.5f
                        );
                }
            }
        );
        return new Texture(side, side, bytes);
    }

    public static Color Read(Texture texture, int column, int row)
    {
        // The caller keeps column below the width, as a larger one would reach into the next row.
        ReadOnlySpan<byte> pixel = texture.Pixels.AsSpan((row * texture.Width + column) * Texture.BytesPerPixel);
        return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255f);
    }
}
