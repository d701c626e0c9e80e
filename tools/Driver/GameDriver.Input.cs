namespace Sarvoki.Driver;

// Each action goes through the queue that a window feeds, and plays on until the game has seen it.
public sealed partial class GameDriver
{
    /// <summary>The web addresses that the game would have opened in a browser.</summary>
    public List<string> OpenedAddresses { get; } = [];

    public void Tap(Key key)
    {
        Note($"tap {key}");
        Send(InputEvent.Of(key, isDown: true), InputEvent.Of(key, isDown: false));
    }

    public void Hold(Key key)
    {
        Note($"hold {key}");
        Send(InputEvent.Of(key, isDown: true));
    }

    /// <summary>Holds the key for a span of the game's time, then lets go.</summary>
    public void Hold(Key key, float seconds)
    {
        Hold(key);
        Wait(seconds);
        Release(key);
    }

    public void Release(Key key)
    {
        Note($"release {key}");
        Send(InputEvent.Of(key, isDown: false));
    }

    public void Type(string text)
    {
        Note($"type \"{text}\"");
        Send(InputEvent.Typed(text));
    }

    public void MoveMouse(Vector2 position) => Send(InputEvent.MouseMoved(position));

    public void Hold(MouseButton button) => Send(InputEvent.Of(button, isDown: true));

    public void Release(MouseButton button) => Send(InputEvent.Of(button, isDown: false));

    public void ClickAt(Vector2 position, MouseButton button = MouseButton.Left) =>
        Send(
            InputEvent.MouseMoved(position),
            InputEvent.Of(button, isDown: true),
            InputEvent.Of(button, isDown: false)
        );

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Note(FormattableString.Invariant($"drag from {from} to {to}"));
        Send(InputEvent.MouseMoved(from), InputEvent.Of(MouseButton.Left, isDown: true));
        foreach (float progress in ProgressOver(seconds))
            MoveMouse(Vector2.Lerp(from, to, progress));
        Release(MouseButton.Left);
    }

    /// <summary>Two fingers, at these offsets to either side of the centre.</summary>
    public void Pinch(Vector2 centre, Vector2 fromOffset, Vector2 toOffset, float seconds = 0.3f)
    {
        PlaceFingers(fromOffset);
        Hold(MouseButton.Left);
        foreach (float progress in ProgressOver(seconds))
            PlaceFingers(Vector2.Lerp(fromOffset, toOffset, progress));
        Send(InputEvent.SecondFinger(centre + toOffset, isDown: false), InputEvent.Of(MouseButton.Left, isDown: false));

        void PlaceFingers(Vector2 offset) =>
            Send(InputEvent.MouseMoved(centre - offset), InputEvent.SecondFinger(centre + offset, isDown: true));
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(float notches) => Send(InputEvent.WheelTurned(notches));

    public void Tap(PadButton button) =>
        Send(InputEvent.Of(button, isDown: true), InputEvent.Of(button, isDown: false));

    public void Tilt(PadAxis axis, float value) => Send(InputEvent.Of(axis, value));

    /// <summary>Sends the game to the background. Do not play on before <see cref="Restore"/>; move the clock.</summary>
    public void Minimise()
    {
        using Runtime.Scope scope = Runtime.Enter();
        Runtime.SetFocused(false);
        Runtime.SetPaused(true);
        Log.FailOnUnexpectedErrors();
    }

    public void Restore()
    {
        using Runtime.Scope scope = Runtime.Enter();
        Runtime.SetPaused(false);
        Runtime.SetFocused(true);
        Step();
    }

    public void Resize(int width, int height)
    {
        Runtime.ScreenSize = new Vector2(width, height);
        Step();
    }

    private void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (InputEvent inputEvent in events)
            Runtime.Input.Post(inputEvent);
        while (Runtime.Input.HasPendingEvents)
            Step();
    }

    private IEnumerable<float> ProgressOver(float seconds)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds * Options.FramesPerSecond));
        return Enumerable.Range(1, frames).Select(frame => (float)frame / frames);
    }
}
