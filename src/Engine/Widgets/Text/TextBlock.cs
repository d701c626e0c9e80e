using System.Text;

namespace Sarvoki.Engine;

/// <summary>A text turned into glyphs and broken into lines, measured in ems.</summary>
internal sealed class TextBlock
{
    /// <summary>An unseen character; after a "[" it keeps what follows from being read as a colour.</summary>
    public const char Joiner = '\u2060';

    private const string ColorEnd = "[-]";
    private const int ColorTagLength = 8;
    private const float Tolerance = 0.002f;
    private const float BalancePrecision = 0.5f;

    /// <summary>Stands for a character that no font of the theme can draw.</summary>
    private const char Unknown = '\u25A1';

    public const char Ellipsis = '\u2026';

    private readonly Stack<Color> _colors = new();

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>Of the last <see cref="Break"/>.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last <see cref="Break"/> had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(string text, Font font, Theme theme, bool hasMarkup, float spacing)
    {
        Letters.Clear();
        _colors.Clear();
        for (int at = 0; at < text.Length; )
        {
            if (hasMarkup && ReadTag(text.AsSpan(at)) is > 0 and var tagLength)
            {
                at += tagLength;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(at), out Rune rune, out int length);
            bool isUnseen = rune.Value == Joiner || Rune.IsControl(rune);
            Glyph? glyph = isUnseen ? null : theme.FindGlyph(font, rune.Value) ?? theme.FindGlyph(font, Unknown);
            Letters.Add(
                new Letter(
                    rune,
                    glyph,
                    glyph?.Advance + spacing ?? 0f,
                    _colors.TryPeek(out Color color) ? color : null,
                    at
                )
            );
            at += length;
        }
        Break(float.MaxValue);
        NaturalWidth = Width;
    }

    /// <summary>Shortens one line to a width, letting an ellipsis stand for what was cut.</summary>
    public void Cut(float width, Glyph ellipsis, float spacing)
    {
        float room = width - ellipsis.Advance - spacing;
        float pen = 0f;
        int keep = 0;
        while (keep < Letters.Count && pen + Letters[keep].Advance <= room)
            pen += Letters[keep++].Advance;
        // A space before the ellipsis would look like a word left out.
        while (keep > 0 && Rune.IsWhiteSpace(Letters[keep - 1].Rune))
            keep--;
        if (keep == Letters.Count)
            return;
        int textIndex = Letters[keep].TextIndex;
        Color? color = Letters[keep].Color;
        Letters.RemoveRange(keep, Letters.Count - keep);
        Letters.Add(new Letter(new Rune(Ellipsis), ellipsis, ellipsis.Advance + spacing, color, textIndex));
        Break(float.MaxValue);
    }

    public void Break(float width)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0f, false);
        int start = 0;
        do start = BreakLine(start, width + Tolerance);
        while (start < Letters.Count);
    }

    /// <summary>Evens the lines out, so that no word is left alone on the last, and keeps their number.</summary>
    public void Balance()
    {
        if (Lines.Count < 2 || SplitsWord)
            return;
        (int lines, float tooNarrow, float enough) = (Lines.Count, Width / 2f, Width);
        while (enough - tooNarrow > BalancePrecision)
        {
            float middle = (tooNarrow + enough) / 2f;
            Break(middle);
            (tooNarrow, enough) = Lines.Count > lines || SplitsWord ? (middle, enough) : (tooNarrow, middle);
        }
        Break(enough);
    }

    private int BreakLine(int start, float width)
    {
        Line? upToLastGap = null;
        float pen = 0f;
        for (int i = start; i < Letters.Count; i++)
        {
            Letter letter = Letters[i];
            if (letter.Rune.Value == '\n')
                return Add(new Line(start, i, pen)) + 1;
            if (letter.Rune.Value == ' ')
            {
                upToLastGap = new Line(start, i, pen);
            }
            else if (pen + letter.Advance > width && i > start)
            {
                SplitsWord |= upToLastGap is null;
                return upToLastGap is { } line ? Add(line) + 1 : Add(new Line(start, i, pen));
            }
            pen += letter.Advance;
        }
        return Add(new Line(start, Letters.Count, pen));
    }

    private int Add(Line line)
    {
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
        return line.End;
    }

    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ColorEnd))
        {
            _colors.TryPop(out _);
            return ColorEnd.Length;
        }
        if (
            text is not ['[', _, _, _, _, _, _, ']', ..]
            || !Color.TryParse(text[1..(ColorTagLength - 1)], out Color color)
        )
            return 0;
        _colors.Push(color);
        return ColorTagLength;
    }

    public readonly record struct Letter(Rune Rune, Glyph? Glyph, float Advance, Color? Color, int TextIndex);

    public readonly record struct Line(int Start, int End, float Width);
}
