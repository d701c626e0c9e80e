using static SDL.SDL3;

namespace Sarvoki.Desktop;

/// <summary>The display on which this process opens its windows.</summary>
public static class Display
{
    public const string Variable = "DISPLAY";

    public static bool IsPresent => !OperatingSystem.IsLinux() || IsSet(Variable) || IsSet("WAYLAND_DISPLAY");

    /// <summary>Sends the windows of this process and of those it starts to an X display. Call it before the first.</summary>
    public static void Use(string name)
    {
        // .NET keeps a copy of the environment, which native libraries do not see.
        Environment.SetEnvironmentVariable(Variable, name);
        SDL_setenv_unsafe(Variable, name, overwrite: 1);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
