namespace Sarvoki.Engine;

/// <summary>The face buttons are named by their place, and numbered from 0 in this order.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Back,
    Guide,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>Sticks run from -1 to 1, with right and forward positive; triggers from 0 to exactly 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>All connected gamepads as one. Without any, every axis is 0 and no button is held, as a null one never is.</summary>
public static class Gamepad
{
    private static InputState Input => Runtime.Current.Input;

    /// <summary>It was used more lately than the keyboard.</summary>
    public static bool IsInUse => Input.IsPadInUse;

    public static float Axis(PadAxis axis) => Input.PadAxes[(int)axis];

    public static bool IsHeld(PadButton? button) => button is { } known && Input.PadButtons.IsHeld((int)known);

    public static bool WentDown(PadButton? button) => button is { } known && Input.PadButtons.WentDown((int)known);

    public static bool WentUp(PadButton? button) => button is { } known && Input.PadButtons.WentUp((int)known);
}
