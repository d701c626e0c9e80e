namespace Sarvoki.Engine;

public partial class Label
{
    private float _capHeight;

    /// <summary>Thickens the letters, in ems.</summary>
    public float Weight { get; set; }

    /// <summary>The letters fade to this, times their colour, at their foot.</summary>
    public Color Foot { get; set; } = Color.White;

    /// <summary>In ems; with <see cref="Weight"/> at most 0.16.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text its outline is drawn again, in ems.</summary>
    public float Shadow { get; set; }

    private protected override void Draw(PaintList list)
    {
        float size = Fit();
        Box box = TextBox(size).Moved(ContentShift);
        // The colour is the letters' alone, so that coloured spans and the outline keep their own.
        list.Select(
            ToPixels,
            Clips ? PixelClip.Intersect(PixelBox) : PixelClip,
            Ink.Within(Color.White with { A = Color.A }, default)
        );
        if (Shadow > 0f)
            DrawLines(list, box.Moved(new Vector2(0f, Shadow * size)), size, isOutline: true);
        if (Outline > 0f)
            DrawLines(list, box, size, isOutline: true);
        DrawLines(list, box, size, isOutline: false);
    }

    private void DrawLines(PaintList list, Box box, float size, bool isOutline)
    {
        float baseline = box.Min.Y + (LineHeight + _capHeight) / 2f * size;
        foreach (TextBlock.Line line in _block.Lines)
        {
            float indent = (box.Width - line.Width * size) * AlignX.Fraction() + Spacing * size / 2f;
            var pen = new Vector2(box.Min.X + indent, baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                if (_block.Letters[i] is not { Glyph: { } glyph } letter)
                    continue;
                var field = new Box(pen + glyph.Field.Min * size, pen + glyph.Field.Max * size);
                Color color = letter.Color ?? Color with { A = 1f };
                if (isOutline)
                    list.AddGlyph(field, glyph, OutlineColor, OutlineColor, Weight + Outline);
                else
                    list.AddGlyph(field, glyph, color, color * Foot, Weight);
                pen.X += letter.Advance * size;
            }
            baseline += LineHeight * size;
        }
    }
}
