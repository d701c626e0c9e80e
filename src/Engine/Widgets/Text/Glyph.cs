namespace Sarvoki.Engine;

/// <summary>One letter of a font. It is drawn from a distance field, which stays sharp at any size.</summary>
public sealed class Glyph
{
    public const int TexelsPerEm = 48;

    /// <summary>How far the field reaches beyond the outline, in ems.</summary>
    public const float Spread = 9f / TexelsPerEm;

    public Glyph(Font font, int codePoint, float advance, Box outline)
    {
        (Font, CodePoint, Advance) = (font, codePoint, advance);
        if (outline.IsEmpty)
            return;
        Box field = outline.Grown(Spread);
        Width = (int)MathF.Ceiling(field.Width * TexelsPerEm);
        Height = (int)MathF.Ceiling(field.Height * TexelsPerEm);
        Field = Box.At(field.Min, new Vector2(Width, Height) / TexelsPerEm);
    }

    public Font Font { get; }
    public int CodePoint { get; }
    public float Advance { get; }

    /// <summary>What the field covers, in ems from the pen; empty for a blank.</summary>
    public Box Field { get; }

    public int Width { get; }
    public int Height { get; }
}
