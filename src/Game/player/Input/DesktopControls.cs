namespace Assets.Scripts.Input;

/// <summary>What the keyboard and the gamepad say to the on-screen controls.</summary>
public static class DesktopControls
{
    private const float DeadZone = 0.2f;

    public static bool AreListening => !Ui.IsTyping && !AbstractNGUIController.IsFullWindowShowing;

    /// <summary>Right and forward are positive.</summary>
    public static Vector2 Steering =>
        AreListening
            ? new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down))
                + Tilt(PadAxis.LeftX, PadAxis.LeftY)
            : Vector2.Zero;

    public static Vector2 Looking => AreListening ? Tilt(PadAxis.RightX, PadAxis.RightY) : Vector2.Zero;

    /// <summary>What is printed on a key, or on its gamepad button while the player uses a gamepad.</summary>
    public static string NameOf(Key key, PadButton? pad) =>
        Gamepad.IsInUse && pad is { } button ? NameOf(button) : NameOf(key);

    private static string NameOf(PadButton button) =>
        button switch
        {
            PadButton.South => "A",
            PadButton.East => "B",
            PadButton.West => "X",
            PadButton.North => "Y",
            PadButton.LeftShoulder => "LB",
            PadButton.RightShoulder => "RB",
            _ => Enum.GetName(button)!,
        };

    // A letter, digit or sign shows what the user's layout prints on it; the other keys keep short names of their own.
    private static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            _ when Keyboard.LabelOf(key) is { Length: 1 } printed && !char.IsWhiteSpace(printed[0]) => printed,
            _ => Enum.GetName(key)!.Replace("Digit", ""),
        };

    private static float Held(Key key, Key twin) => Keyboard.IsHeld(key) || Keyboard.IsHeld(twin) ? 1f : 0f;

    private static Vector2 Tilt(PadAxis across, PadAxis along)
    {
        var tilt = new Vector2(Gamepad.Axis(across), Gamepad.Axis(along));
        float length = tilt.Length();
        return length > DeadZone ? tilt / length * Calc.InverseLerp(DeadZone, 1f, length) : Vector2.Zero;
    }
}
