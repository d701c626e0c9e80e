using System.Reflection;

namespace Sarvoki.Desktop;

/// <summary>A player's game, from claiming the data folder to the last save.</summary>
public static class DesktopGame
{
    /// <param name="server">The server as HOST:PORT, or null for one on this machine.</param>
    /// <param name="pack">The pack that holds the first scene, if it is not built in.</param>
    /// <exception cref="CannotStartException">There is no display, or the data folder is taken.</exception>
    public static void Play(
        string dataFolder,
        string? server = null,
        string firstScene = GameHost.FirstScene,
        ContentSource? pack = null
    )
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(dataFolder);
        using var log = new FileLog(folder.Location, Console.Error);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(Severity.Error, $"{crash.ExceptionObject}");

        using var window = new GlWindow();
        using LocalServer? localServer = server is null
            ? new LocalServer(LocalServer.DefaultEndPoint, folder.Location, log)
            : null;
        var setup = new GameSetup
        {
            DataFolder = folder.Location,
            Log = log,
            GameAssemblies = [Assembly.Load(GameHost.GameAssemblyName)],
            Addresses = AddressSettings.Load(folder.Location, server ?? LocalServer.DefaultEndPoint.ToString(), log),
            Browser = SystemBrowser.Show,
            Clipboard = new SystemClipboard(),
            KeyboardLayout = new SystemKeyboardLayout(),
        };
        using var runtime = new Runtime(GameHost.Create(setup));
        using Runtime.Scope scope = runtime.Enter();
        if (pack is not null)
            Resources.Mount(pack);
        Stage.Load(firstScene);

        using var speakers = new Speakers(runtime);
        using var loop = new GameLoop(window, runtime);
        loop.Run(signals.Raised);
        runtime.Quit();
    }
}
