using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Sarvoki.Server;

/// <summary>The game's server: its web routes over TCP, and rooms and chat over UDP on the same port number.</summary>
public sealed class GameServer : IDisposable
{
    private const int LargestRequestBody = 64 * 1024;
    private const int FreePortAttempts = 8;
    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(2);

    private readonly WebApplication _web;
    private readonly RoomServer _rooms;
    private bool _isStopped;

    private GameServer(ServerOptions options)
    {
        _rooms = new RoomServer(options);
        EndPoint = new IPEndPoint(options.Listen.Address, _rooms.Port);
        _web = BuildWeb(options with { Listen = EndPoint });
        try
        {
            RunToEnd(() => _web.StartAsync());
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>Where it listens, as HOST:PORT.</summary>
    public string Address => EndPoint.ToString();

    /// <summary>Returns once the server answers.</summary>
    /// <exception cref="IOException">The address is taken, or is not this machine's.</exception>
    public static GameServer Start(ServerOptions options)
    {
        // The UDP port that the system picks may be taken for TCP.
        for (int attemptsLeft = options.Listen.Port == 0 ? FreePortAttempts : 1; ; )
        {
            try
            {
                return new GameServer(options);
            }
            catch (Exception exception) when (exception is IOException or SocketException)
            {
                if (--attemptsLeft == 0)
                    throw new IOException($"Cannot listen on {options.Listen}: {exception.GetBaseException().Message}");
            }
        }
    }

    /// <summary>Tells every client that the server stops, and frees the port.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _isStopped, true))
            return;
        _rooms.Dispose();
        using var patience = new CancellationTokenSource(LongestShutdown);
        RunToEnd(() => _web.StopAsync(patience.Token));
        RunToEnd(() => _web.DisposeAsync().AsTask());
    }

    // Off the caller's thread, whose synchronisation context may not be able to run the continuations.
    private static void RunToEnd(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private static WebApplication BuildWeb(ServerOptions options)
    {
        // The empty builder reads no settings files and no environment, and logs nothing.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(web =>
            {
                web.AddServerHeader = false;
                web.Limits.MaxRequestBodySize = LargestRequestBody;
                web.Listen(options.Listen);
            });
        if (options.OpenSocket is { } socket)
            builder.WebHost.UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();

        WebApplication web = builder.Build();
        web.Use(
            async (context, next) =>
            {
                try
                {
                    await next(context);
                }
                catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
                {
                    options.Warn($"{context.Request.Path} failed: {exception.Message}");
                    throw;
                }
            }
        );
        RouteTable.Map(web, options);
        return web;
    }

    /// <summary>Leaves the process's signals to the program that started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
