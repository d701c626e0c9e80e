/*
 * Starts SDL's gamepad subsystem, opens and closes pads as they come and go, and posts their
 * buttons and axes to the shared input state. Events arrive through Handle, which ignores the
 * types it does not know.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sarvoki.Desktop;

/// <summary>Opens gamepads as they are plugged in and passes their events on.</summary>
internal sealed unsafe class Gamepads
{
    // A stick at rest is never quite in the middle, and a worn one never quite reaches the rim.
    private const float DeadZone = 0.15f;
    private const float FullTilt = 0.97f;

    private readonly InputState _input;

    public Gamepads(InputState input)
    {
        _input = input;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            EngineLog.Warn($"Playing without gamepads: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button and axis events only for pads that have been opened.
                SDL_OpenGamepad(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when next.gbutton.button <= (int)PadButton.DpadRight:
                _input.Post(InputEvent.Of((PadButton)next.gbutton.button, next.gbutton.down));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                var axis = (PadAxis)next.gaxis.axis;
                float tilt = Normalised(next.gaxis.value);
                // SDL counts a stick pushed down as positive; the sign is turned so that up is
                // positive.
                _input.Post(InputEvent.Of(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -tilt : tilt));
                break;
        }
    }

    /// <summary>
    /// Stretches the range between dead zone and full tilt to 0 to 1, then restores the sign: a raw
    /// 16384 is about 0.5, giving 0.35 / 0.82, or about 0.43.
    /// </summary>
    private static float Normalised(short raw) =>
        Math.Sign(raw) * Calc.Clamp01((MathF.Abs(raw) / short.MaxValue - DeadZone) / (FullTilt - DeadZone));
}
