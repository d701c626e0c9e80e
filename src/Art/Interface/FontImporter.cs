/*
 * Accepts .ttf bytes for a Font and wraps the typeface in an OutlineFont; bytes that yield no
 * typeface throw.
 */
using SkiaSharp;

namespace Sarvoki.Art;

public sealed class FontImporter : IAssetImporter
{
    public bool CanImport(string extension, Type assetType) => extension == ".ttf" && assetType == typeof(Font);

    public IAsset Import(byte[] bytes, string resourcePath) =>
        new OutlineFont(SKTypeface.FromData(SKData.CreateCopy(bytes)) ?? throw new InvalidDataException("not a font"));
}
