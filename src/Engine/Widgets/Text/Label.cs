namespace Sarvoki.Engine;

/// <summary>Text. It asks for the room it needs; given less it wraps, and then shrinks.</summary>
public partial class Label : Widget
{
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;

    private readonly TextBlock _block = new();
    private (string Text, Font? Font, bool Markup, float Spacing)? _shaped;
    private (float Width, float FontSize, bool Wraps)? _measured;
    private (Vector2 Room, float FontSize, bool Wraps)? _fitted;
    private int _measuredLines;
    private float _fittedSize;
    private bool _isCut;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Setting it replaces <see cref="Text"/> by the term's, in the player's language.</summary>
    [Term]
    public string? Term
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Text = Localisation.Get(value);
        }
    }

    public Font? Font { get; set; }
    public float FontSize { get; set; } = 22f;

    /// <summary>The least part of <see cref="FontSize"/> that it shrinks to.</summary>
    public float MinScale { get; set; } = 0.55f;

    public float LineHeight { get; set; } = 1.22f;

    /// <summary>Added between letters, in ems.</summary>
    public float Spacing { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>A line that does not fit even at its smallest is cut, and ends in an ellipsis. For names.</summary>
    public bool Cuts { get; set; }

    /// <summary>Reads "[rrggbb]…[-]" as a colour. Switch it off for what other players wrote.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>The text as it is read, without colour tags, and cut as it was last drawn.</summary>
    public string PlainText =>
        string.Concat(Block.Letters.Select(letter => letter.Rune).Where(rune => rune.Value != TextBlock.Joiner));

    /// <summary>Even at its smallest the text is larger than its box.</summary>
    public bool Overflows => !FitsIn(Inner.Size, Fit());

    /// <summary>The pixels that the lines take up.</summary>
    public Box TextPixelBox => TextBox(Fit()).Transformed(ToPixels);

    private protected TextBlock Block
    {
        get
        {
            if (_shaped == (Text, Font, Markup, Spacing))
                return _block;
            Theme theme = Theme.Current;
            _block.Set(Text, Font ?? theme.Font, theme, Markup, Spacing);
            _capHeight = (Font ?? theme.Font).CapHeight;
            (_shaped, _measured, _fitted) = ((Text, Font, Markup, Spacing), null, null);
            return _block;
        }
    }

    /// <summary>Makes a text from outside safe to put between colour tags: its own tags are shown, not obeyed.</summary>
    public static string Escape(string text) => text.Replace("[", $"[{TextBlock.Joiner}");

    private protected override float MeasureOwn(int axis, float innerWidth)
    {
        TextBlock block = Block;
        if (axis == Across)
            return block.NaturalWidth * FontSize;
        if (_measured != (innerWidth, FontSize, Wraps))
        {
            BreakLines(innerWidth, FontSize);
            (_measuredLines, _measured, _fitted) = (block.Lines.Count, (innerWidth, FontSize, Wraps), null);
        }
        return _measuredLines * LineHeight * FontSize;
    }

    /// <summary>Breaks the lines for the present box, and answers the size of font that they are drawn in.</summary>
    private protected float Fit()
    {
        // Rounded, because the size of a moving box wavers in its last digits.
        Vector2 room = Vector2.Round(Inner.Size * 8f) / 8f + new Vector2(1f / 8f);
        if (_fitted == (room, FontSize, Wraps) && _shaped == (Text, Font, Markup, Spacing))
            return _fittedSize;
        // A cut line is whole again for a new room.
        if (_isCut)
            (_shaped, _isCut) = (null, false);
        _ = Block;
        _fitted = (room, FontSize, Wraps);

        _fittedSize =
            LargestFit(room, maySplitWords: false) ?? LargestFit(room, maySplitWords: true) ?? FontSize * MinScale;
        BreakLines(room.X, _fittedSize);
        // Before its first layout it has no room yet, and nothing to cut to.
        if (Cuts && !Wraps && Inner.Width > 0f && _block.Width * _fittedSize > room.X + Slack)
            CutToFit(room.X / _fittedSize);
        if (AlignX == Alignment.Center)
            _block.Balance();
        return _fittedSize;
    }

    private void CutToFit(float ems)
    {
        Theme theme = Theme.Current;
        if (theme.FindGlyph(Font ?? theme.Font, TextBlock.Ellipsis) is not { } ellipsis)
            return;
        _block.Cut(ems, ellipsis, Spacing);
        _isCut = true;
    }

    private protected Box TextBox(float size)
    {
        Vector2 extent = TextSize(size);
        return Box.At(Inner.Min + (Inner.Size - extent) * new Vector2(AlignX.Fraction(), AlignY.Fraction()), extent);
    }

    private float? LargestFit(Vector2 room, bool maySplitWords)
    {
        for (float size = FontSize; size >= MathF.Max(FontSize * MinScale, Calc.Tiny); size *= ShrinkStep)
        {
            BreakLines(room.X, size);
            if (FitsIn(room, size) && (maySplitWords || !_block.SplitsWord))
                return size;
        }
        return null;
    }

    private void BreakLines(float width, float size) => _block.Break(Wraps ? width / size : float.MaxValue);

    private Vector2 TextSize(float size) => new Vector2(_block.Width, _block.Lines.Count * LineHeight) * size;

    private bool FitsIn(Vector2 room, float size) =>
        Vector2.LessThanOrEqualAll(TextSize(size), room + new Vector2(Slack));
}
