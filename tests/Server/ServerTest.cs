/*
 * Gives each server test its own server, created on first use, and disposes of everything made
 * through Own when the test ends. Connect and NewLine ask for the server's address and so bring it
 * into being.
 */
using Sarvoki.Server;

namespace Sarvoki.Tests;

/// <summary>A server for one test, and the clients that it has made.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly List<IDisposable> _owned = [];

    /// <summary>
    /// Limits are read once, when the server is created, so setting them later has no effect.
    /// </summary>
    protected TestServer Server => field ??= Own(new TestServer(options => options with { Limits = Limits }));

    /// <summary>To be set before the server is first used.</summary>
    protected RoomLimits Limits { get; set; } = new();

    public void Dispose() => _owned.ForEach(owned => owned.Dispose());

    protected static ToServer.Call CallOn(int view, int number = 0, CallTarget target = CallTarget.Others) =>
        new(view, "Count", target, WireWriter.Pack(number));

    /// <summary>
    /// Reads back the number that CallOn packed as the first argument.
    /// </summary>
    protected static int NumberIn(ToClient.Call call) => (int)WireReader.Unpack(call.Arguments)[0]!;

    /// <summary>
    /// With a line given, the client dials the proxy instead of the server.
    /// </summary>
    protected TestClient Connect(string name = "Someone", string version = "1", LossyProxy? line = null) =>
        Own(new TestClient(line?.Address ?? Server.Address, name, version));

    protected LossyProxy NewLine() => Own(new LossyProxy(Server.Address));

    private T Own<T>(T owned)
        where T : IDisposable
    {
        // Newest first, so that clients and lines are disposed before the server they depend on.
        _owned.Insert(0, owned);
        return owned;
    }
}
