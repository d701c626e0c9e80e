/*
 * Draws anti-aliased leaves, strokes and dots on a bitmap and hands the result over as a texture.
 * A caller first calls Focus, which maps a rectangle of pixels to the -1 to 1 tile and clips to
 * it, then draws, and ends with ToTexture. Later strokes cover earlier ones, and one paint object
 * serves them all, so each drawing method sets the colour it needs.
 */
using SkiaSharp;

namespace Sarvoki.Art;

/// <summary>Paints cut-out leaves and blades into a tile that runs from -1 to 1 with y up.</summary>
internal sealed class LeafPainter : IDisposable
{
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public LeafPainter(int width, int height)
    {
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear();
    }

    public static SKColor Grey(float brightness)
    {
        byte level = (byte)(Calc.Clamp01(brightness) * byte.MaxValue);
        return new SKColor(level, level, level);
    }

    public void Focus(SKRect tile)
    {
        // Going back to the first saved state drops the last tile's clip and scale; otherwise they
        // would combine with the new ones and nothing outside the first tile could be drawn.
        _canvas.RestoreToCount(1);
        _canvas.Save();
        _canvas.ClipRect(tile);
        _canvas.Translate(tile.MidX, tile.MidY);
        _canvas.Scale(tile.Width / 2f, -tile.Height / 2f);
    }

    /// <summary>A shape that is pointed at both ends; <paramref name="bend"/> pushes its middle to the left.</summary>
    public void Leaf(Vector2 root, Vector2 tip, float width, float brightness, float bend = 0f)
    {
        // Root and tip must differ, or the direction is NaN.
        Vector2 along = Vector2.Normalize(tip - root);
        var across = new Vector2(-along.Y, along.X);
        // A quadratic curve goes only halfway to its control point. So the bend is doubled here,
        // while a width of 0.1 puts each edge 0.05 out and makes the leaf 0.1 wide in all.
        Vector2 middle = Vector2.Lerp(root, tip, 0.45f) + across * bend * 2f;
        using var outline = new SKPathBuilder();
        outline.MoveTo(Point(root));
        outline.QuadTo(Point(middle + across * width), Point(tip));
        outline.QuadTo(Point(middle - across * width), Point(root));
        using SKPath path = outline.Detach();
        _paint.Color = Grey(brightness);
        _canvas.DrawPath(path, _paint);
    }

    public void Line(Vector2 from, Vector2 to, float width, SKColor color)
    {
        (_paint.Color, _paint.StrokeWidth) = (color, width);
        _canvas.DrawLine(Point(from), Point(to), _paint);
    }

    /// <summary>
    /// A line without length still gets its round caps, which together make a disc.
    /// </summary>
    public void Dot(Vector2 center, float radius, float brightness) =>
        Line(center, center, radius * 2f, Grey(brightness));

    public void Erase(Vector2 center, float radius)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear };
        _canvas.DrawCircle(Point(center), radius, eraser);
    }

    /// <summary>The empty pixels take a leaf's grey, so that filtering leaves no dark fringe.</summary>
    public Texture ToTexture()
    {
        const int emptyGrey = 215;
        byte[] pixels = _bitmap.Bytes;
        for (int pixel = 0; pixel < pixels.Length; pixel += Texture.BytesPerPixel)
        {
            // The colours are premultiplied, so adding grey by the missing alpha cannot overflow:
            // an empty pixel becomes 215, a full one gains 0. Alpha stays as it was.
            int behind = emptyGrey * (byte.MaxValue - pixels[pixel + 3]) / byte.MaxValue;
            for (int channel = 0; channel < 3; channel++)
                pixels[pixel + channel] += (byte)behind;
        }
        return new Texture(_bitmap.Width, _bitmap.Height, pixels);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);
}
