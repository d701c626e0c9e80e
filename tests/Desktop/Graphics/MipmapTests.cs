/*
 * Checks the sizes, number and contents of the smaller levels that Mipmaps.Below makes from a
 * picture of four bytes per pixel; the picture itself is not among them.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public sealed class MipmapTests
{
    [Fact]
    public void Each_level_halves_the_last_down_to_one_texel_with_the_means_of_the_texels_above()
    {
        // A 4 × 2 picture: red rises along the row, green is 0 above and 200 below, blue and alpha stay.
        byte[] pixels = [.. Row(green: 0), .. Row(green: 200)];

        var levels = Levels(pixels, 4, 2);

        Assert.Equal([(2, 1), (1, 1)], levels.Select(level => (level.Width, level.Height)));
        // Red is (10 + 20) / 2 = 15 and (50 + 60) / 2 = 55, green (0 + 200) / 2 = 100. The next
        // level then has red (15 + 55) / 2 = 35.
        Assert.Equal([15, 100, 7, 255, 55, 100, 7, 255], levels[0].Pixels);
        Assert.Equal([35, 100, 7, 255], levels[1].Pixels);

        static byte[] Row(byte green) => [10, green, 7, 255, 20, green, 7, 255, 50, green, 7, 255, 60, green, 7, 255];
    }

    /// <summary>
    /// The count is how often the longer side can be halved, rounding down, until it is 1: 5 goes
    /// to 2 and 1, so two levels. The shorter side stays at 1 once it is there.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 8, 3)]
    [InlineData(5, 3, 2)]
    [InlineData(256, 64, 8)]
    public void A_picture_of_any_size_gets_every_level_that_a_graphics_card_expects(int width, int height, int count)
    {
        var levels = Levels(new byte[width * height * 4], width, height);

        Assert.Equal(count, levels.Count);
        Assert.All(levels, level => Assert.Equal(level.Width * level.Height * 4, level.Pixels.Length));
        // A picture of 1 × 1 has no levels, so there is no last one to look at.
        if (count > 0)
            Assert.Equal((1, 1), (levels[^1].Width, levels[^1].Height));
    }

    // Each level is copied, as its buffer serves the level after the next.
    private static List<(int Width, int Height, byte[] Pixels)> Levels(byte[] pixels, int width, int height) =>
        [.. Mipmaps.Below(pixels, width, height).Select(level => (level.Width, level.Height, level.Pixels.ToArray()))];
}
