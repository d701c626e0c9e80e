/*
 * Empties SDL's event queue and sorts each event by type. Window events change the runtime's
 * pause, focus or quit state, input is translated and posted to the runtime's input, and what no
 * case takes goes to the gamepads. Pointer positions are scaled to pixels or to the game's screen
 * size on the way. Only the finger ids are remembered here from one event to the next.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sarvoki.Desktop;

/// <summary>Hands what the window system reports to the game: input, focus, pause and the wish to quit.</summary>
internal sealed unsafe class EventPump(GlWindow window, Runtime runtime)
{
    private readonly Gamepads _gamepads = new(runtime.Input);
    /// <summary>
    /// The touches that hold the two places, null when free. If the first finger lifts while the
    /// second stays, the second keeps its role and the next touch becomes the first.
    /// </summary>
    private SDL_FingerID? _firstFinger;
    private SDL_FingerID? _secondFinger;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until there is something to pump, or until the time is over.</summary>
    public void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Key shares its numbers with SDL's scancodes, which is why a cast is enough. Codes
            // beyond RightCommand fail the guard and end in the default case.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when (int)next.key.scancode <= (int)Key.RightCommand:
                var key = (Key)next.key.scancode;
                Post(next.key.repeat ? InputEvent.Repeated(key) : InputEvent.Of(key, next.key.down));
                break;
            // Clears the cached key labels so that they are asked for anew; another kind of layout
            // service is left alone.
            case SDL_EVENT_KEYMAP_CHANGED:
                (runtime.Host.Services.Find<IKeyboardLayout>() as SystemKeyboardLayout)?.Forget();
                break;
            case SDL_EVENT_TEXT_INPUT:
                Post(InputEvent.Typed(next.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion.x, next.motion.y);
                break;
            // The pointer is moved to the place of the click before the button is posted, so the
            // press is not taken at an older position. Buttons other than the three mapped ones
            // fail the guard.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button.Button) is { } button:
                MoveMouse(next.button.x, next.button.y);
                Post(InputEvent.Of(button, next.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Post(InputEvent.WheelTurned(next.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Post(InputEvent.MouseLeft);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                FollowFinger(next.tfinger);
                break;
            default:
                _gamepads.Handle(next);
                break;
        }
    }

    private static MouseButton? ButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    /// <summary>
    /// SDL reports window units, the game works in pixels: at a density of 2, (100, 50) becomes
    /// (200, 100).
    /// </summary>
    private void MoveMouse(float x, float y) => Post(InputEvent.MouseMoved(new Vector2(x, y) * window.PixelDensity));

    // SDL reports the first finger as the mouse as well, so only the second is passed on.
    private void FollowFinger(in SDL_TouchFingerEvent finger)
    {
        // A third finger finds both places taken and is ignored until one is free and it touches
        // again.
        if (finger.type == SDL_EVENT_FINGER_DOWN && _firstFinger is null)
            _firstFinger = finger.fingerID;
        else if (finger.type == SDL_EVENT_FINGER_DOWN)
            _secondFinger ??= finger.fingerID;

        bool isDown = finger.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        // Finger positions are fractions of the window, so 0.5 across a screen 1280 wide gives
        // 640.
        if (finger.fingerID == _secondFinger)
            Post(InputEvent.SecondFinger(new Vector2(finger.x, finger.y) * runtime.ScreenSize, isDown));

        // Places are freed only after the post above; otherwise the lifting of the second finger
        // would no longer match and go unreported.
        if (!isDown && finger.fingerID == _firstFinger)
            _firstFinger = null;
        else if (!isDown && finger.fingerID == _secondFinger)
            _secondFinger = null;
    }

    private void Post(InputEvent inputEvent) => runtime.Input.Post(inputEvent);
}
