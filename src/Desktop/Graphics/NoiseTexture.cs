/*
 * Computes a square of value noise on the CPU and uploads it with mipmaps. Create fills the four
 * channels in parallel, each with its own scale from Scales; Fill adds up octaves of random
 * lattices and brings the sum into the range of a byte. Fixed seeds make the noise the same on
 * every run.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The tiling noise that every shader can read: one lookup costs far less than computing it.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;
    private const int Channels = 4;
    private const float OctaveFalloff = 0.52f;

    /// <summary>
    /// One entry per channel. Cells double with each octave, so the first channel uses lattices of
    /// 16, 32, 64 and 128 cells.
    /// </summary>
    private static readonly (int Cells, int Octaves)[] Scales = [(16, 4), (8, 5), (12, 3), (64, 2)];

    public static GpuTexture Create(GL gl)
    {
        byte[] pixels = new byte[Size * Size * Channels];
        // Each channel writes only its own bytes and has its own Random, so the threads need no
        // lock. The OpenGL calls stay on the calling thread.
        Parallel.For(0, Channels, channel => Fill(pixels, channel));
        var texture = new GpuTexture(gl, Size, Size, repeats: true);
        texture.SendWithMipmaps(pixels, GLEnum.LinearMipmapNearest);
        return texture;
    }

    private static void Fill(byte[] pixels, int channel)
    {
        var random = new Random(channel + 1);
        float[] sum = new float[Size * Size];
        float totalWeight = 0f;
        for (int octave = 0; octave < Scales[channel].Octaves; octave++)
        {
            float weight = MathF.Pow(OctaveFalloff, octave);
            AddOctave(sum, Scales[channel].Cells << octave, weight, random);
            totalWeight += weight;
        }
        // Dividing by the total weight keeps the sum within 0 to 1, however many octaves a channel
        // has.
        for (int i = 0; i < sum.Length; i++)
            pixels[i * Channels + channel] = (byte)(sum[i] / totalWeight * byte.MaxValue);
    }

    private static void AddOctave(float[] sum, int cells, float weight, Random random)
    {
        float[] lattice = new float[cells * cells];
        foreach (ref float value in lattice.AsSpan())
            value = random.NextSingle();
        var steps = new (int Before, int After, float Blend)[Size];
        for (int i = 0; i < Size; i++)
        {
            float place = (float)i * cells / Size;
            // The modulo makes the noise tile: with 16 cells, pixel 255 lies at 15.9375, between
            // lattice points 15 and 0. Rows and columns share these steps because the texture is
            // square.
            steps[i] = ((int)place, ((int)place + 1) % cells, Calc.SmoothStep(0f, 1f, place % 1f));
        }

        for (int i = 0; i < sum.Length; i++)
        {
            (int left, int right, float across) = steps[i % Size];
            (int top, int bottom, float down) = steps[i / Size];
            float upper = float.Lerp(lattice[top * cells + left], lattice[top * cells + right], across);
            float lower = float.Lerp(lattice[bottom * cells + left], lattice[bottom * cells + right], across);
            sum[i] += weight * float.Lerp(upper, lower, down);
        }
    }
}
