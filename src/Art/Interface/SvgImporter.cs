/*
 * Import reads the viewBox, chooses a scale, and has Draw paint the descendants of the root in
 * document order, so later shapes cover earlier ones. Circles are rewritten as path data, which
 * leaves one way of drawing. Styles are looked up through the parents by Inherited, so groups need
 * no drawing step. Unsupported elements and attributes throw. At the end the clear pixels are
 * given a colour.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Sarvoki.Art;

/// <summary>
/// Draws an SVG file into a texture. It knows what icons need and starts at once: groups, paths and circles with a plain
/// fill and stroke. The picture is as wide as its <c>width</c> says, and never reaches outside the file.
/// </summary>
public sealed class SvgImporter : IAssetImporter
{
    private const float DefaultWidth = 192f;
    private const int LongestSide = 2048;

    /// <summary>
    /// Checked on everything below the root, but not on the root itself, which may therefore carry
    /// viewBox and width. A name added here is accepted, but has no effect until Draw or PathData
    /// reads it.
    /// </summary>
    private static readonly string[] KnownAttributes =
    [
        "d",
        "cx",
        "cy",
        "r",
        "fill",
        "fill-rule",
        "stroke",
        "stroke-width",
        "opacity",
    ];

    public bool CanImport(string extension, Type assetType) => extension == ".svg" && assetType == typeof(Texture);

    public IAsset Import(byte[] bytes, string resourcePath)
    {
        XElement root = XElement.Load(new MemoryStream(bytes));
        // The pattern also fails on a missing viewBox, on any other count of numbers, and on a
        // width or height of 0 or less, which would break the division below.
        if (
            root.Attribute("viewBox")?.Value.Split(' ').Select(Number).ToArray()
            is not [var left, var top, > 0f and var width, > 0f and var height]
        )
            throw new InvalidDataException("expected a viewBox of four numbers");

        // A viewBox of 24 by 24 without a width gives min(192 / 24, 2048 / 24) = 8, so 192 by 192
        // pixels. One of 24 by 2400 is held to 2048 / 2400, so 20 by 2048.
        float scale = MathF.Min(Setting(root, "width", DefaultWidth) / width, LongestSide / MathF.Max(width, height));
        var info = new SKImageInfo(
            (int)MathF.Round(width * scale),
            (int)MathF.Round(height * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Unpremul
        );
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            // Comes after the scale, so that the shift is counted in units of the viewBox and not
            // in pixels.
            canvas.Translate(-left, -top);
            foreach (XElement element in root.Descendants())
                Draw(canvas, element);
        }
        return new Texture(info.Width, info.Height, WithBledColor(bitmap.Bytes));
    }

    private static void Draw(SKCanvas canvas, XElement element)
    {
        if (
            element.Attributes().FirstOrDefault(attribute => !KnownAttributes.Contains(attribute.Name.LocalName)) is
            { } unknown
        )
            throw new InvalidDataException($"the attribute {unknown.Name.LocalName} is not supported");
        // A group paints nothing itself: its children are visited on their own and find its
        // attributes through their parent. Its attributes have been checked by now.
        if (element.Name.LocalName == "g")
            return;

        using SKPath path =
            SKPath.ParseSvgPathData(PathData(element)) ?? throw new InvalidDataException("a path is malformed");
        path.FillType = Inherited(element, "fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        // The fill goes first, so the stroke lies over its edge. Without any setting a shape is
        // filled black and has no stroke.
        Paint(Inherited(element, "fill") ?? "#000", SKPaintStyle.Fill);
        Paint(Inherited(element, "stroke") ?? "none", SKPaintStyle.Stroke);

        void Paint(string color, SKPaintStyle style)
        {
            if (color == "none")
                return;
            // The opacity sets the alpha of the colour: 0.5 * 255 is cut to 127.
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Style = style,
                Color = SKColor.Parse(color).WithAlpha((byte)(Setting(element, "opacity", 1f) * byte.MaxValue)),
                StrokeWidth = Setting(element, "stroke-width", 1f),
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(path, paint);
        }
    }

    private static string PathData(XElement element)
    {
        if (element.Name.LocalName == "path")
            return element.Attribute("d")?.Value ?? "";
        if (element.Name.LocalName != "circle")
            throw new InvalidDataException($"the element {element.Name.LocalName} is not supported");
        (float x, float y, float radius) = (
            Setting(element, "cx", 0f),
            Setting(element, "cy", 0f),
            Setting(element, "r", 0f)
        );
        // Two half circles, because an arc that ends where it starts draws nothing. For centre 12,
        // 12 and radius 10 it starts at 2, 12, runs 20 to the right and then 20 back. The
        // invariant format keeps a decimal point whatever the user's language.
        return FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2f * radius} 0a{radius} {radius} 0 1 0 {-2f * radius} 0z"
        );
    }

    /// <summary>Gives clear pixels the colour of the first solid one, or filtering would darken the outline.</summary>
    private static byte[] WithBledColor(byte[] pixels)
    {
        Span<uint> texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        const uint alphaMask = 0xff000000;
        // Read as a little-endian number, a texel has its alpha in the top byte, so this range
        // holds the fully opaque ones. Only texels that are 0 throughout change, and their alpha
        // stays 0; soft edges keep their colour. Without an opaque texel nothing changes.
        if (texels.IndexOfAnyInRange(alphaMask, uint.MaxValue) is >= 0 and var solid)
            texels.Replace(0u, texels[solid] & ~alphaMask);
        return pixels;
    }

    /// <summary>
    /// The nearest element that has the attribute wins; the search ends with null above the root.
    /// </summary>
    private static string? Inherited(XElement? element, string name) =>
        element is null ? null : element.Attribute(name)?.Value ?? Inherited(element.Parent, name);

    private static float Setting(XElement element, string name, float otherwise) =>
        Inherited(element, name) is { } text ? Number(text) : otherwise;

    /// <summary>
    /// Takes a plain number only: a unit, as in "24px", throws a FormatException.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
