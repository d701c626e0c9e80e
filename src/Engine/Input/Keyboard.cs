namespace Sarvoki.Engine;

/// <summary>The keys in this frame. A key never goes down and up in the same frame, however short the tap.</summary>
public static class Keyboard
{
    /// <summary>What was typed in this frame, in order, for text fields.</summary>
    public static ReadOnlySpan<Keystroke> Strokes => Input.Strokes;

    /// <summary>Set while a text field has the focus: only then does the system turn keys into text.</summary>
    public static bool WantsText
    {
        get => Input.WantsText;
        set => Input.WantsText = value;
    }

    public static string Clipboard
    {
        get => App.Services.Get<IClipboard>().Text;
        set => App.Services.Get<IClipboard>().Text = value;
    }

    private static InputState Input => Runtime.Current.Input;

    /// <summary>What the user's layout prints on the key at this position; null where the host does not know.</summary>
    public static string? LabelOf(Key key) => App.Services.Find<IKeyboardLayout>()?.LabelOf(key);

    public static bool IsHeld(Key key) => Input.Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Input.Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Input.Keys.WentUp((int)key);
}
