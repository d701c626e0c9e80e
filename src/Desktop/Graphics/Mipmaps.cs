using System.Buffers;

namespace Sarvoki.Desktop;

/// <summary>
/// The smaller levels of a picture, made on the CPU. A software renderer makes them far more slowly, and compiles a
/// pipeline of its own for the first, which made every start a fifth of a second longer.
/// </summary>
internal static class Mipmaps
{
    private const int Channels = 4;
    private const int RowsForOneThread = 128;

    /// <summary>
    /// Every level below the picture, down to one texel: each texel the mean of the four above it. A level holds good
    /// until the next is asked for, as two buffers from the shared pool take turns.
    /// </summary>
    public static IEnumerable<(int Width, int Height, ReadOnlyMemory<byte> Pixels)> Below(
        byte[] pixels,
        int width,
        int height
    )
    {
        int largest = Math.Max(width / 2, 1) * Math.Max(height / 2, 1) * Channels;
        byte[][] buffers = [ArrayPool<byte>.Shared.Rent(largest), ArrayPool<byte>.Shared.Rent(largest)];
        try
        {
            for (int turn = 0; width > 1 || height > 1; turn ^= 1)
            {
                (width, height) = Halve(pixels, width, height, buffers[turn]);
                pixels = buffers[turn];
                yield return (width, height, pixels.AsMemory(0, width * height * Channels));
            }
        }
        finally
        {
            foreach (byte[] buffer in buffers)
                ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static (int Width, int Height) Halve(byte[] pixels, int width, int height, byte[] half)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        if (halfHeight < RowsForOneThread)
        {
            for (int row = 0; row < halfHeight; row++)
                HalveRow(row);
        }
        else
            Parallel.For(0, halfHeight, HalveRow);
        return (halfWidth, halfHeight);

        // A picture one texel wide or high is its own neighbour; the last of an odd number of rows or columns is left
        // out, as graphics cards do.
        void HalveRow(int row)
        {
            int top = Math.Min(row * 2, height - 1) * width;
            int bottom = Math.Min(row * 2 + 1, height - 1) * width;
            for (int column = 0; column < halfWidth; column++)
            {
                int left = Math.Min(column * 2, width - 1);
                int right = Math.Min(column * 2 + 1, width - 1);
                int to = (row * halfWidth + column) * Channels;
                for (int channel = 0; channel < Channels; channel++)
                {
                    int sum =
                        pixels[(top + left) * Channels + channel]
                        + pixels[(top + right) * Channels + channel]
                        + pixels[(bottom + left) * Channels + channel]
                        + pixels[(bottom + right) * Channels + channel];
                    half[to + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
