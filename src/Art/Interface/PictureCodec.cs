/*
 * Converts between picture files and textures through Skia. Import reads the size from the header,
 * checks it, and only then decodes the pixels; ToJpeg goes the other way. Both use LayoutOf, so
 * they agree on the order of the channels and on alpha that is not multiplied in.
 */
using SkiaSharp;

namespace Sarvoki.Art;

/// <summary>Reads PNG and JPEG files, which may come from a server, and writes JPEG.</summary>
public sealed class PictureCodec : IAssetImporter, IPictureEncoder
{
    private const int LongestSide = 4096;
    private const int JpegQuality = 92;

    /// <summary>
    /// The "or" belongs to the pattern, so the texture type is required for both extensions.
    /// </summary>
    public bool CanImport(string extension, Type assetType) =>
        extension is ".png" or ".jpg" && assetType == typeof(Texture);

    public IAsset Import(byte[] bytes, string resourcePath)
    {
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec codec = SKCodec.Create(data) ?? throw new InvalidDataException("This is no picture.");
        // A tiny file can announce a picture that would fill the memory.
        if (Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            throw new InvalidDataException($"The picture is larger than {LongestSide} pixels.");
        // Anything but full success is refused, so a file that is cut short throws instead of
        // giving a partial picture.
        if (codec.GetPixels(LayoutOf(codec.Info.Width, codec.Info.Height), out byte[] pixels) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
        return new Texture(codec.Info.Width, codec.Info.Height, pixels);
    }

    public byte[] ToJpeg(Texture picture)
    {
        using SKImage image = SKImage.FromPixelCopy(LayoutOf(picture.Width, picture.Height), picture.Pixels);
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    private static SKImageInfo LayoutOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
