/*
 * Measures glyphs and draws them through one SKFont, set to a fixed size in pixels. Measure
 * divides by that size to give ems; Rasterise multiplies by it to draw the glyph's field at three
 * times its resolution, and DistanceField shrinks the result. Both take the lock around their use
 * of the shared SKFont.
 */
using SkiaSharp;

namespace Sarvoki.Art;

/// <summary>A font from a file, whose outlines are turned into distance fields.</summary>
internal sealed class OutlineFont : Font
{
    private const int Oversampling = 3;
    private const float PixelsPerEm = Glyph.TexelsPerEm * Oversampling;

    private readonly SKFont _font;
    private readonly Lock _lock = new();

    public OutlineFont(SKTypeface typeface)
    {
        // Without hinting and with linear metrics, outlines and advances keep their true
        // proportions, so dividing by PixelsPerEm holds at other sizes too.
        _font = new SKFont(typeface, PixelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        using SKPath capital = _font.GetGlyphPath(_font.GetGlyph('H'));
        CapHeight = capital.TightBounds.Height / PixelsPerEm;
    }

    public override float CapHeight { get; }

    public override byte[] Rasterise(Glyph glyph)
    {
        var size = new SKImageInfo(glyph.Width * Oversampling, glyph.Height * Oversampling, SKColorType.Alpha8);
        using var coverage = new SKBitmap(size);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // Brings the corner of the glyph's field to the bitmap's origin, since the path is laid
        // out round the glyph's own origin.
        canvas.Translate(-glyph.Field.Min.X * PixelsPerEm, -glyph.Field.Min.Y * PixelsPerEm);
        lock (_lock)
        {
            using SKPath path = _font.GetGlyphPath(_font.GetGlyph(glyph.CodePoint));
            canvas.DrawPath(path, paint);
        }
        return DistanceField.From(
            coverage.GetPixelSpan(),
            coverage.RowBytes,
            glyph.Width,
            glyph.Height,
            Oversampling,
            Glyph.Spread * PixelsPerEm
        );
    }

    protected override Glyph? Measure(int codePoint)
    {
        lock (_lock)
        {
            // Index 0 stands for a missing glyph, so the font reports null for that character.
            if (_font.GetGlyph(codePoint) is not (> 0 and var index))
                return null;
            using SKPath? path = _font.GetGlyphPath(index);
            // A glyph without an outline, such as a space, gets an empty box but keeps its
            // advance.
            SKRect bounds = path?.TightBounds ?? SKRect.Empty;
            var outline = new Box(
                new Vector2(bounds.Left, bounds.Top) / PixelsPerEm,
                new Vector2(bounds.Right, bounds.Bottom) / PixelsPerEm
            );
            return new Glyph(this, codePoint, _font.MeasureText([index]) / PixelsPerEm, outline);
        }
    }
}
