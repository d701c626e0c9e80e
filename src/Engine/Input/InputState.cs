/*
 * Post only queues; BeginFrame, which Runtime.RunFrame calls before the widgets and the game's
 * updates, applies events until the queue is empty, one is refused, or a mouse button change or a
 * ReleaseAll ends the round. TryApply refuses by returning false, which leaves the event at the
 * head of the queue to be tried again next frame. Touches are derived last, from the button sets
 * and the movement summed up on the way.
 */
using System.Runtime.InteropServices;
using Kinds = Sarvoki.Engine.InputEvent.Kinds;

namespace Sarvoki.Engine;

/// <summary>
/// Turns the host's events into the state of one frame. An event that would hide an earlier one of the same frame waits
/// for the next, with all that follows it, so a click or a swipe shorter than a frame is spread over several.
/// </summary>
public sealed class InputState
{
    /// <summary>
    /// A stick or trigger must pass half its range to count as use of the pad; a smaller value is
    /// still stored in PadAxes.
    /// </summary>
    private const float DeliberateTilt = 0.5f;
    private const int KeyCount = (int)Key.RightCommand + 1;
    private const int Left = (int)MouseButton.Left;

    private readonly Queue<InputEvent> _queue = new();
    private readonly List<Keystroke> _strokes = [];
    private readonly List<Touch> _touches = [];
    private readonly ButtonSet _secondFinger = new(1);
    private Vector2 _secondPosition;
    private Vector2 _secondDelta;
    private bool _wasReleasedByHost;

    public bool WantsText { get; internal set; }
    public bool IsCursorLocked { get; internal set; }
    public bool IsCursorVisible { get; internal set; } = true;

    /// <summary>Some events have not been shown to the game yet.</summary>
    public bool HasPendingEvents => _queue.Count > 0;

    internal ButtonSet Keys { get; } = new(KeyCount);
    internal ButtonSet MouseButtons { get; } = new(Enum.GetValues<MouseButton>().Length);
    internal ButtonSet PadButtons { get; } = new(Enum.GetValues<PadButton>().Length);
    internal float[] PadAxes { get; } = new float[Enum.GetValues<PadAxis>().Length];
    internal bool IsPadInUse { get; private set; }
    internal Vector2 MousePosition { get; private set; }
    internal Vector2 MouseDelta { get; private set; }
    internal bool IsMouseInWindow { get; private set; }
    internal float Wheel { get; private set; }
    /// <summary>
    /// A view of the list's own storage, so it must not be kept beyond the frame: BeginFrame clears
    /// and refills the list.
    /// </summary>
    internal ReadOnlySpan<Keystroke> Strokes => CollectionsMarshal.AsSpan(_strokes);
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void Post(InputEvent inputEvent) => _queue.Enqueue(inputEvent);

    internal void BeginFrame()
    {
        // The sets must take over last frame's state before the loop below, or HasChanged would
        // still see an old press and stop it at once.
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        PadButtons.BeginFrame();
        _secondFinger.BeginFrame();
        _strokes.Clear();
        (MouseDelta, _secondDelta, Wheel, _wasReleasedByHost) = (Vector2.Zero, Vector2.Zero, 0f, false);

        // A press may move the focus or start a drag, so whatever follows it belongs to the next frame.
        while (!MouseButtons.HasChanged && !_wasReleasedByHost && _queue.TryPeek(out InputEvent next) && TryApply(next))
            _queue.Dequeue();

        _touches.Clear();
        AddTouch(MouseButtons, Left, MousePosition, MouseDelta);
        AddTouch(_secondFinger, 0, _secondPosition, _secondDelta);
    }

    private bool TryApply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case Kinds.Key:
                return TrySetKey((Key)next.Code, next.IsDown);
            case Kinds.MouseButton:
                // A release waits until the drag before it was seen: after a move from 10 to 50,
                // this frame shows a delta of 40 and the next the release. A click likewise waits
                // for earlier keystrokes, which belong to the old focus.
                bool hasDragged = MouseButtons.IsHeld(next.Code) && MouseDelta != Vector2.Zero;
                return !hasDragged && _strokes.Count == 0 && MouseButtons.TrySet(next.Code, next.IsDown);
            case Kinds.PadButton:
                IsPadInUse = true;
                return PadButtons.TrySet(next.Code, next.IsDown);
            case Kinds.SecondFinger:
                return TryMoveSecondFinger(next.Position, next.IsDown);
            case Kinds.ReleaseAll:
                return TryReleaseAll();
            case Kinds.KeyRepeat or Kinds.Text:
                AddStroke((Key)next.Code, next.Text);
                break;
            case Kinds.MouseMove:
                // Coming back into the window elsewhere is no movement, so that gap is left out
                // unless a drag with the left button went on outside.
                if (IsMouseInWindow || MouseButtons.IsHeld(Left))
                    MouseDelta += next.Position - MousePosition;
                (MousePosition, IsMouseInWindow) = (next.Position, true);
                break;
            case Kinds.MouseLeave:
                IsMouseInWindow = false;
                break;
            case Kinds.Wheel:
                Wheel += next.Amount;
                break;
            case Kinds.PadAxis:
                PadAxes[next.Code] = next.Amount;
                IsPadInUse |= MathF.Abs(next.Amount) > DeliberateTilt;
                break;
        }
        return true;
    }

    private bool TrySetKey(Key key, bool isDown)
    {
        // A tap within one frame has its release refused here, and a refused event adds no stroke,
        // so trying it again cannot double one.
        if (!Keys.TrySet((int)key, isDown))
            return false;
        IsPadInUse = false;
        if (isDown)
            AddStroke(key, null);
        return true;
    }

    private void AddStroke(Key key, string? text)
    {
        // Modifiers are read as they stand at this event, so letting go of Shift later in the
        // frame does not alter the stroke. Command counts as Control.
        bool control = IsHeld(Key.LeftControl, Key.RightControl) || IsHeld(Key.LeftCommand, Key.RightCommand);
        _strokes.Add(new Keystroke(key, text, IsHeld(Key.LeftShift, Key.RightShift), control));

        bool IsHeld(Key left, Key right) => Keys.IsHeld((int)left) || Keys.IsHeld((int)right);
    }

    private bool TryMoveSecondFinger(Vector2 position, bool isDown)
    {
        // Once the finger has landed or lifted, even its moves wait, so a touch begins exactly
        // where it landed.
        if (_secondFinger.HasChanged)
            return false;
        // Still the old state: a landing adds no delta, while a lift adds its last stretch.
        if (_secondFinger.IsHeld(0))
            _secondDelta += position - _secondPosition;
        _secondPosition = position;
        return _secondFinger.TrySet(0, isDown);
    }

    private bool TryReleaseAll()
    {
        // Clearing now would hide these changes. Mouse buttons need no check, since the loop in
        // BeginFrame stops as soon as one changes.
        if (Keys.HasChanged || PadButtons.HasChanged || _secondFinger.HasChanged)
            return false;
        Keys.ReleaseAll();
        MouseButtons.ReleaseAll();
        PadButtons.ReleaseAll();
        _secondFinger.ReleaseAll();
        Array.Clear(PadAxes);
        // The flag ends this frame's round of events and makes AddTouch report a cancelled touch
        // instead of an ended one.
        return _wasReleasedByHost = true;
    }

    private void AddTouch(ButtonSet buttons, int button, Vector2 position, Vector2 delta)
    {
        // Tested before IsHeld, which is true in the frame of the press as well. A button that was
        // taken passes none of the three tests and gives no touch.
        if (buttons.WentDown(button))
            _touches.Add(new Touch(TouchStage.Began, position, Vector2.Zero));
        else if (buttons.WentUp(button))
            _touches.Add(new Touch(_wasReleasedByHost ? TouchStage.Cancelled : TouchStage.Ended, position, delta));
        else if (buttons.IsHeld(button))
            _touches.Add(new Touch(delta == Vector2.Zero ? TouchStage.Resting : TouchStage.Moved, position, delta));
    }
}
