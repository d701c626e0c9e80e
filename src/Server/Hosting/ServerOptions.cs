using System.Net;
using System.Net.Sockets;

namespace Sarvoki.Server;

/// <summary>How a <see cref="GameServer"/> is started.</summary>
public sealed record ServerOptions
{
    /// <summary>Port 0 lets the system pick one.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>A socket that already listens there, for the server to take over.</summary>
    public Socket? OpenSocket { get; init; }

    /// <summary>The folder that holds "assets".</summary>
    public required string InstallFolder { get; init; }

    /// <summary>Where the server keeps what it is sent.</summary>
    public required string DataFolder { get; init; }

    public RoomLimits Limits { get; init; } = new();

    /// <summary>Takes one line for each thing that went wrong. Called from any thread.</summary>
    public Action<string> Warn { get; init; } = _ => { };
}
