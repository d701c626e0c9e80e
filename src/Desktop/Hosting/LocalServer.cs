using System.Net;
using System.Net.Sockets;
using Sarvoki.Server;

namespace Sarvoki.Desktop;

/// <summary>
/// The server inside a player's game. While another process has its port, the game uses that one's server, and takes
/// over when it is gone.
/// </summary>
internal sealed class LocalServer : IDisposable
{
    public const string FolderName = "server";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource _stop = new();
    private readonly Task<GameServer?> _server;

    public LocalServer(IPEndPoint endPoint, string dataFolder, ILogSink log)
    {
        var options = new ServerOptions
        {
            Listen = endPoint,
            InstallFolder = GameHost.InstallFolder,
            DataFolder = Path.Combine(dataFolder, FolderName),
            Warn = message => log.Write(Severity.Warning, $"Server: {message}"),
        };
        // The port is opened at once, so the game's first request waits in line while the server starts behind it.
        Socket? socket = TryListen(endPoint);
        log.Write(Severity.Info, socket is null ? $"Using the server at {endPoint}" : $"Serving at {endPoint}");
        _server = Task.Run(() => Serve(options, socket));
    }

    public static IPEndPoint DefaultEndPoint => new(IPAddress.Loopback, 27460);

    public void Dispose()
    {
        _stop.Cancel();
        _server.GetAwaiter().GetResult()?.Dispose();
    }

    private static Socket? TryListen(IPEndPoint endPoint)
    {
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endPoint);
            socket.Listen();
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    private async Task<GameServer?> Serve(ServerOptions options, Socket? socket)
    {
        try
        {
            for (; socket is null; socket = TryListen(options.Listen))
                await Task.Delay(RetryInterval, _stop.Token);
            return GameServer.Start(options with { OpenSocket = socket });
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            socket?.Dispose();
            options.Warn(exception.Message);
            return null;
        }
    }
}
