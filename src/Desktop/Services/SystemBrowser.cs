using static SDL.SDL3;

namespace Sarvoki.Desktop;

internal static class SystemBrowser
{
    /// <summary>The address goes to the system's opener as one argument; no shell sees it.</summary>
    public static void Show(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            EngineLog.Warn($"No browser opened {page}: {SDL_GetError()}");
    }
}
