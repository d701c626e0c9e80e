using Sarvoki.Desktop;
using Sarvoki.Server;

namespace Sarvoki.Driver;

/// <summary>A server in this process, on a free port and a throw-away data folder.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>An address at which nothing answers.</summary>
    public const string Unreachable = "127.0.0.1:1";

    // Driven games play much faster than real time.
    private static readonly RoomLimits Limits = new() { MessagesPerSecond = 1e9, ChatLinesPerSecond = 1e9 };

    private static readonly Lazy<TestServer> SharedServer = new(StartShared);

    private readonly TemporaryFolder _dataFolder = new();

    public TestServer(Func<ServerOptions, ServerOptions>? change = null)
    {
        var options = new ServerOptions
        {
            InstallFolder = GameHost.InstallFolder,
            DataFolder = DataFolder,
            Limits = Limits,
        };
        Server = GameServer.Start(change?.Invoke(options) ?? options);
    }

    /// <summary>The one that driven games use unless they are given another.</summary>
    public static TestServer Shared => SharedServer.Value;

    public GameServer Server { get; }
    public string Address => Server.Address;
    public string DataFolder => _dataFolder.Path;

    /// <summary>Switches the shipped campaign on, with whatever else <paramref name="change"/> does to its text.</summary>
    public void OfferCampaign(Func<string, string>? change = null)
    {
        string campaign = GameHost
            .BuiltInContent.ReadText("Promo/Campaign.json")
            .Replace("\"IsEnabled\": false", "\"IsEnabled\": true");
        WholeFile.Replace(Path.Combine(DataFolder, "Promo", "Campaign.json"), change?.Invoke(campaign) ?? campaign);
    }

    public void Dispose()
    {
        Server.Dispose();
        _dataFolder.Dispose();
    }

    private static TestServer StartShared()
    {
        var server = new TestServer();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server._dataFolder.Dispose();
        return server;
    }
}
