/*
 * Carries one report from a host to InputState, which queues it and later switches on its kind to
 * apply it. Each factory sets the kind and just the fields that this kind uses, and the others
 * keep their defaults, so a field means something only together with Kind.
 */
namespace Sarvoki.Engine;

/// <summary>Something that the player did, as a host reports it.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds
    {
        /// <summary>
        /// Being the first kind, this is also what a default event has, so such an event is applied
        /// as the release of key 0.
        /// </summary>
        Key,
        KeyRepeat,
        Text,
        MouseButton,
        MouseMove,
        MouseLeave,
        Wheel,
        SecondFinger,
        PadButton,
        PadAxis,
        ReleaseAll,
    }

    private InputEvent(Kinds kind) => Kind = kind;

    public static InputEvent MouseLeft => new(Kinds.MouseLeave);

    /// <summary>Lets go of all that is held, because the window will not hear of its release.</summary>
    public static InputEvent ReleaseAll => new(Kinds.ReleaseAll);

    internal Kinds Kind { get; }
    /// <summary>
    /// The number of a key, mouse button, pad button or pad axis, depending on Kind. InputState
    /// uses it as an array index, so it must lie within the range of that enum.
    /// </summary>
    internal int Code { get; private init; }
    internal bool IsDown { get; private init; }
    internal float Amount { get; private init; }
    internal Vector2 Position { get; private init; }
    internal string? Text { get; private init; }

    public static InputEvent Of(Key key, bool isDown) => new(Kinds.Key) { Code = (int)key, IsDown = isDown };

    public static InputEvent Of(MouseButton button, bool isDown) =>
        new(Kinds.MouseButton) { Code = (int)button, IsDown = isDown };

    public static InputEvent Of(PadButton button, bool isDown) =>
        new(Kinds.PadButton) { Code = (int)button, IsDown = isDown };

    public static InputEvent Of(PadAxis axis, float value) => new(Kinds.PadAxis) { Code = (int)axis, Amount = value };

    public static InputEvent Repeated(Key key) => new(Kinds.KeyRepeat) { Code = (int)key };

    public static InputEvent Typed(string text) => new(Kinds.Text) { Text = text };

    public static InputEvent MouseMoved(Vector2 position) => new(Kinds.MouseMove) { Position = position };

    public static InputEvent WheelTurned(float notches) => new(Kinds.Wheel) { Amount = notches };

    /// <summary>The first finger arrives as the mouse.</summary>
    public static InputEvent SecondFinger(Vector2 position, bool isDown) =>
        new(Kinds.SecondFinger) { Position = position, IsDown = isDown };
}
