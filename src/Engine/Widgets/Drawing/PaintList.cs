/*
 * Collects the visible rectangles of a frame in the order they are added, which is the order of
 * painting. Select sets the transform, clip and ink, and each shape, picture or glyph added
 * afterwards is stored with them by Add. Before the first Select the clip is empty, so nothing is
 * kept.
 */
using System.Runtime.InteropServices;

namespace Sarvoki.Engine;

/// <summary>The interface of one frame, from back to front.</summary>
public sealed class PaintList
{
    private readonly List<PaintItem> _items = [];
    private Matrix3x2 _toPixels;
    private Box _clip;
    private Ink _ink;

    /// <summary>
    /// A view of the list's own storage: read it before the list is cleared or added to again.
    /// </summary>
    public ReadOnlySpan<PaintItem> Items => CollectionsMarshal.AsSpan(_items);

    internal void Clear() => _items.Clear();

    /// <summary>Sets the place, clip and ink of the items that follow.</summary>
    internal void Select(in Matrix3x2 toPixels, Box clip, Ink ink) => (_toPixels, _clip, _ink) = (toPixels, clip, ink);

    /// <summary>
    /// Only a shape with no radius, edge or blur and a full sweep is Flat. Without an edge the edge
    /// colour gets zero alpha, so that an unused colour cannot keep a transparent shape in the
    /// list.
    /// </summary>
    internal void AddShape(
        Box box,
        Color top,
        Color bottom,
        float radius,
        float edge = 0f,
        Color edgeColor = default,
        float blur = 0f,
        float sweep = 1f
    ) =>
        Add(
            new PaintItem
            {
                Kind = radius + edge + blur == 0f && sweep == 1f ? PaintKind.Flat : PaintKind.Shape,
                Box = box,
                Top = top,
                Bottom = bottom,
                EdgeColor = edge > 0f ? edgeColor : top with { A = 0f },
                Radius = radius,
                Edge = edge,
                Blur = blur,
                Sweep = sweep,
            }
        );

    internal void AddPicture(Box box, Texture texture, Box source, Color color, float radius = 0f, float sweep = 1f) =>
        Add(
            new PaintItem
            {
                Kind = PaintKind.Picture,
                Box = box,
                Top = color,
                Bottom = color,
                Radius = radius,
                Sweep = sweep,
                Texture = texture,
                Source = source,
            }
        );

    internal void AddGlyph(Box box, Glyph glyph, Color top, Color bottom, float thickening) =>
        Add(
            new PaintItem
            {
                Kind = PaintKind.Glyph,
                Box = box,
                Top = top,
                Bottom = bottom,
                Edge = thickening,
                Glyph = glyph,
            }
        );

    private void Add(PaintItem item)
    {
        // The blur widens the box for the clip test, so a shadow still shows when its box lies
        // just outside. A box that is empty itself is dropped whatever its blur.
        if (item.Box.IsEmpty || item.Box.Grown(item.Blur).Transformed(_toPixels).Intersect(_clip).IsEmpty)
            return;
        (item.Top, item.Bottom, item.EdgeColor) = (
            _ink.Apply(item.Top),
            _ink.Apply(item.Bottom),
            _ink.Apply(item.EdgeColor)
        );
        // Tested after the ink, so items that the widgets above have faded out entirely are
        // dropped too.
        if (item.Top.A + item.Bottom.A + item.EdgeColor.A <= 0f)
            return;
        (item.ToPixels, item.PixelClip) = (_toPixels, _clip);
        // Callers may ask for more than fits: a radius of 50 on a 40 by 20 box becomes 10.
        item.Radius = MathF.Min(item.Radius, MathF.Min(item.Box.Width, item.Box.Height) / 2f);
        _items.Add(item);
    }
}
