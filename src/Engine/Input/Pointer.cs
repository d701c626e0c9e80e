namespace Sarvoki.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>
/// The mouse and the fingers in this frame, in pixels from the top left. A button never goes down and up in the same
/// frame, and in the frame of a press or a release <see cref="Position"/> is where that happened.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => Input.MousePosition;

    /// <summary>How far the mouse moved in this frame.</summary>
    public static Vector2 Delta => Input.MouseDelta;

    /// <summary>The notches that the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Input.Wheel;

    /// <summary>False until the mouse first moves over the window, and after it left.</summary>
    public static bool IsInWindow => Input.IsMouseInWindow;

    /// <summary>The left button is touch 0, and a second finger on a touch screen is touch 1.</summary>
    public static ReadOnlySpan<Touch> Touches => Input.Touches;

    /// <summary>A locked cursor cannot leave the window.</summary>
    public static bool IsLocked
    {
        get => Input.IsCursorLocked;
        set => Input.IsCursorLocked = value;
    }

    public static bool IsVisible
    {
        get => Input.IsCursorVisible;
        set => Input.IsCursorVisible = value;
    }

    private static InputState Input => Runtime.Current.Input;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Input.MouseButtons.IsHeld((int)button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => Input.MouseButtons.WentDown((int)button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => Input.MouseButtons.WentUp((int)button);
}
