using System.ComponentModel;
using System.Diagnostics;
using Sarvoki.Desktop;

namespace Sarvoki.Driver;

/// <summary>An X display in memory, on a number that the server picks itself.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly Lazy<VirtualScreen> Fallback = new(StartFallback);

    private readonly Process _server;

    public VirtualScreen()
    {
        // Without "-noreset" the server restarts whenever its last client leaves, and refuses those that come meanwhile.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new CannotStartException("A virtual screen needs Xvfb (the package \"xvfb\").");
        }
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new CannotStartException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Where there is no display, gives this process a virtual one for the rest of its life.</summary>
    public static void EnsureDisplay()
    {
        if (!Display.IsPresent || Fallback.IsValueCreated)
            _ = Fallback.Value;
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static VirtualScreen StartFallback()
    {
        var screen = new VirtualScreen();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Dispose();
        Display.Use(screen.Name);
        return screen;
    }
}
