namespace Sarvoki.Engine;

public enum PaintKind
{
    /// <summary>A plain rectangle, the cheapest thing to fill.</summary>
    Flat,

    /// <summary>A rounded rectangle with an edge, or blurred into a shadow.</summary>
    Shape,
    Picture,
    Glyph,
}

/// <summary>One rectangle of the interface, as the painter gets it.</summary>
public struct PaintItem
{
    public PaintKind Kind;
    public Box Box;
    public Matrix3x2 ToPixels;
    public Box PixelClip;
    public Color Top;
    public Color Bottom;
    public Color EdgeColor;
    public float Radius;

    /// <summary>The width of a shape's edge, or how much a glyph is thickened, in ems.</summary>
    public float Edge;

    /// <summary>How far the outline is blurred to either side.</summary>
    public float Blur;

    /// <summary>The part of a turn that is drawn, clockwise from the top; the other way round when negative.</summary>
    public float Sweep;

    public Texture? Texture;

    /// <summary>The part of the texture, in fractions from its top left.</summary>
    public Box Source;

    public Glyph? Glyph;
}
