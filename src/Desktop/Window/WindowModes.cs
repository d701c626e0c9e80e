/*
 * Compares what the input and the runtime want with what was last passed to SDL, and calls SDL
 * only when something differs.
 */
using static SDL.SDL3;

namespace Sarvoki.Desktop;

/// <summary>Keeps text entry, the cursor and the screen saver as the game wants them.</summary>
internal sealed unsafe class WindowModes(GlWindow window, Runtime runtime)
{
    /// <summary>
    /// Null until the first Apply, so that the first call passes on all four settings, whatever
    /// they are.
    /// </summary>
    private (bool WantsText, bool IsLocked, bool IsVisible, bool KeepsAwake)? _applied;

    public void Apply()
    {
        InputState input = runtime.Input;
        var wanted = (input.WantsText, input.IsCursorLocked, input.IsCursorVisible, runtime.KeepsScreenAwake);
        if (wanted == _applied)
            return;
        _applied = wanted;

        _ = wanted.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        _ = wanted.IsCursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        _ = wanted.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        SDL_SetWindowMouseGrab(window.Handle, wanted.IsCursorLocked);
    }
}
