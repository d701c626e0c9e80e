using SDL;
using static SDL.SDL3;

namespace Sarvoki.Desktop;

/// <summary>Asks the system what its layout prints on each key, once until the layout changes.</summary>
internal sealed class SystemKeyboardLayout : IKeyboardLayout
{
    private readonly Dictionary<Key, string?> _labels = [];

    public string? LabelOf(Key key)
    {
        if (_labels.TryGetValue(key, out string? known))
            return known;
        SDL_Keycode code = SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, false);
        string? name = code == SDLK_UNKNOWN ? null : SDL_GetKeyName(code);
        return _labels[key] = string.IsNullOrEmpty(name) ? null : name;
    }

    /// <summary>The user switched layouts.</summary>
    public void Forget() => _labels.Clear();
}
