/*
 * Turns keystrokes and pointer presses into edits of a single line, and scrolls the text sideways
 * to keep the caret in view. ReadKeys passes each stroke to Insert, ObeyShortcut or ObeyKey, and
 * their edits go through Replace, which moves the caret and raises Changed. Caret positions are
 * UTF-16 indices into Text, which WidthBefore turns into widths. OnLateUpdate works out the scroll
 * that drawing and later presses use.
 */
using System.Text;

namespace Sarvoki.Engine;

/// <summary>One line of text that the player edits. Its value is <see cref="Label.Text"/>.</summary>
public sealed class TextField : Label, IPointerTarget
{
    private const float CaretWidth = 2f;
    private const float BlinkSeconds = 1f;
    private const float RefusalSeconds = 2.5f;

    private int _caret;
    private bool _isAllSelected;
    private float _scrolled;
    private double _lastEditTime;
    /// <summary>
    /// Infinitely long ago, so the refusal stays hidden until a character is refused.
    /// </summary>
    private double _refusedAt = double.NegativeInfinity;
    /// <summary>
    /// No length equals -1, so a counter is written at first even when the text is empty.
    /// </summary>
    private int _counted = -1;

    public TextField() => (Wraps, Markup, Clips, MinScale, AlignX) = (false, false, true, 1f, Alignment.Start);

    /// <summary>The most characters that can be typed or pasted.</summary>
    public int Limit { get; set; } = 200;

    /// <summary>Shown while the field is empty.</summary>
    public Widget? Placeholder { get; set; }

    /// <summary>Shows how many of <see cref="Limit"/> are used, so that the end comes as no surprise.</summary>
    public Label? Counter { get; set; }

    /// <summary>Shown for a while after a character that no font can draw was refused.</summary>
    public Widget? Refusal { get; set; }

    /// <summary>Keeps the focus after Enter, as a chat line does.</summary>
    public bool KeepsFocus { get; set; }

    public Color SelectionColor { get; set; } = new(1f, 0.75f, 0.2f, 0.5f);

    public EventBinding<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public EventBinding<string> Submitted { get; } = new();

    public bool HasFocus => Runtime.Current.Widgets.Focus == this;

    private protected override Vector2 ContentShift => new(-_scrolled, 0f);

    // Code may have replaced the text since the caret was placed.
    private int Caret => Math.Min(_caret, Text.Length);

    public void Focus()
    {
        if (!IsLive)
            return;
        Runtime.Current.Widgets.Focus = this;
        Keyboard.WantsText = true;
        MoveCaret(Text.Length);
    }

    /// <summary>
    /// Without the guard, disabling an unfocused field would take the focus and the keyboard from
    /// another one.
    /// </summary>
    public void Blur()
    {
        if (!HasFocus)
            return;
        Runtime.Current.Widgets.Focus = null;
        Keyboard.WantsText = _isAllSelected = false;
    }

    void IPointerTarget.OnPointer(PointerAction action)
    {
        if (action != PointerAction.Press)
            return;
        Focus();
        // Adding the scroll undoes ContentShift, and dividing by FontSize gives ems, the unit of
        // the letters' advances.
        float ems = (FromPixels(Pointer.Position).X + _scrolled - TextBox(Fit()).Min.X) / FontSize;
        // The caret goes before the first letter whose middle lies right of the press. With
        // advances of 0.5, a press at 0.7 ems is past the first middle at 0.25 but not the second
        // at 0.75, so it lands between the two letters.
        int letter = Block.Letters.FindIndex(candidate =>
            WidthBefore(candidate.TextIndex) + candidate.Advance / 2f > ems
        );
        MoveCaret(letter < 0 ? Text.Length : Block.Letters[letter].TextIndex);
    }

    internal void ReadKeys()
    {
        foreach (Keystroke stroke in Keyboard.Strokes)
        {
            // An earlier stroke of the same batch, such as Escape, may have dropped the focus; the
            // rest are then ignored.
            if (!HasFocus)
                return;
            if (stroke.Text is { } typed)
                Insert(typed);
            else if (stroke.Control)
                ObeyShortcut(stroke.Key);
            else
                ObeyKey(stroke.Key);
        }
    }

    protected internal override void OnDisabled() => Blur();

    protected internal override void OnLateUpdate()
    {
        Placeholder?.Enabled = Text.Length == 0;
        if (Counter is not null && _counted != Text.Length)
            Counter.Text = $"{_counted = Text.Length}/{Limit}";
        Refusal?.Owner.SetActive(Time.RealElapsed - _refusedAt < RefusalSeconds);
        float caret = HasFocus ? WidthBefore(Caret) * FontSize : 0f;
        float hidden = MathF.Max(Block.NaturalWidth * FontSize - Inner.Width, 0f);
        // Moves only as far as the caret needs: in a room of 100, a caret at 130 scrolls a long
        // text from 0 to 30, and a caret back at 10 scrolls it to 10. Without focus the caret
        // counts as 0, which brings back the start. The upper bound closes the gap that deleting
        // at the end would leave.
        _scrolled = Math.Clamp(MathF.Min(MathF.Max(_scrolled, caret - Inner.Width), caret), 0f, hidden);
    }

    private protected override void DrawOver(PaintList list)
    {
        Box line = TextBox(Fit()).Moved(ContentShift);
        if (_isAllSelected)
        {
            list.Select(ToPixels, PixelClip.Intersect(PixelBox), Ink);
            list.AddShape(line, SelectionColor, SelectionColor, radius: 0f);
        }
        else if (HasFocus && (Time.RealElapsed - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2f)
        {
            Box caret = Box.At(
                line.Min + new Vector2(WidthBefore(Caret) * FontSize, 0f),
                new Vector2(CaretWidth, line.Height)
            );
            list.AddShape(caret, Color.White, Color.White, radius: 0f);
        }
    }

    private void ObeyKey(Key key)
    {
        // Sizes of the characters on either side, in UTF-16 units, so that a surrogate pair is
        // crossed or deleted as one. At an end of the text the size is 0.
        Rune.DecodeLastFromUtf16(Text.AsSpan(0, Caret), out _, out int before);
        Rune.DecodeFromUtf16(Text.AsSpan(Caret), out _, out int after);
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Caret - before : Caret + after);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Backspace:
                Replace(Caret - before, Caret, "");
                break;
            case Key.Delete:
                Replace(Caret, Caret + after, "");
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Enter or Key.KeypadEnter:
                // Blurring comes first, so that a handler of Submitted can focus the field again.
                if (!KeepsFocus)
                    Blur();
                Submitted.Raise(Text);
                break;
        }
    }

    private void ObeyShortcut(Key key)
    {
        if (key == Key.A)
            _isAllSelected = Text.Length > 0;
        else if (key == Key.V)
            Insert(Keyboard.Clipboard);
    }

    private void Insert(string typed)
    {
        // A full selection is about to be replaced, so its length does not count. Text that code
        // made longer than Limit leaves negative room, and nothing is accepted.
        int room = Limit - (_isAllSelected ? 0 : Text.Length);
        var accepted = new StringBuilder();
        // Line endings become spaces before control characters are dropped, so words on two pasted
        // lines stay apart.
        foreach (Rune rune in typed.ReplaceLineEndings(" ").EnumerateRunes())
        {
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;
            if (Rune.IsControl(rune))
                continue;
            // What could not be drawn would show as a blank square to everyone who reads it.
            if (Theme.Current.CanDraw(rune))
                accepted.Append(rune);
            else
                _refusedAt = Time.RealElapsed;
        }
        Replace(Caret, Caret, accepted.ToString());
    }

    private void Replace(int start, int end, string replacement)
    {
        // Every edit acts on the whole text while it is selected, whatever range the caller gave.
        if (_isAllSelected)
            (start, end) = (0, Text.Length);
        if (start == end && replacement.Length == 0)
            return;
        // Replacing 1 to 3 of "abcd" with "X" gives "aXd" and the caret at 2. The caret is moved
        // before the event, so handlers find it in step with the text.
        Text = Text[..start] + replacement + Text[end..];
        MoveCaret(start + replacement.Length);
        Changed.Raise(Text);
    }

    /// <summary>
    /// Each move drops the selection and restarts the blink, so the caret shows at once.
    /// </summary>
    private void MoveCaret(int index) => (_caret, _isAllSelected, _lastEditTime) = (index, false, Time.RealElapsed);

    private float WidthBefore(int textIndex)
    {
        float ems = 0f;
        foreach (TextBlock.Letter letter in Block.Letters)
            ems += letter.TextIndex < textIndex ? letter.Advance : 0f;
        return ems;
    }
}
