/*
 * Checks the server over real HTTP and at start-up: game data read from the install folder, the
 * escaping of echoed paths, events kept as JSON, and the fault when two servers want one end
 * point.
 */
using System.Text.Json;
using Sarvoki.Server;

namespace Sarvoki.Tests;

public sealed class WebRouteTests
{
    [Fact]
    public async Task TheServerGivesGameDataKeepsEventsAndEscapesWhatItEchoes()
    {
        using var install = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(install.Path, "assets"));
        File.WriteAllText(Path.Combine(install.Path, "assets", "GameState.json"), """{"pets":[]}""");
        using var server = new TestServer(options => options with { InstallFolder = install.Path });
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        web.BaseAddress = new Uri($"http://{server.Address}");

        Assert.Equal("""{"pets":[]}""", await web.GetStringAsync("/api/config/any.game"));
        // The path decodes to a script tag, so a page that echoed it raw would contain the tag.
        Assert.DoesNotContain("<script>", await web.GetStringAsync("/store/%3Cscript%3E"));

        // %26 and %0A decode to an ampersand and a line break. Splitting after decoding would cut
        // the value to "a", and a raw break in the file would make two lines, which Assert.Single
        // refuses.
        await web.GetStringAsync("/analytics/device/d1/registerEvent/shown?campaignId=a%26b%0Ac");
        string line = Assert.Single(File.ReadAllLines(Path.Combine(server.DataFolder, EventRoutes.FileName)));
        JsonElement entry = JsonDocument.Parse(line).RootElement;
        Assert.Equal("shown", entry.GetProperty("name").GetString());
        Assert.Equal("a&b\nc", entry.GetProperty("parameters").GetProperty("campaignId").GetString());
    }

    [Fact]
    public void ATakenPortIsReportedInOneLine()
    {
        // This server lives until the method ends, so its port is still taken when the second one
        // starts.
        using var first = new TestServer();
        IOException fault = Assert.Throws<IOException>(() =>
            new TestServer(options => options with { Listen = first.Server.EndPoint })
        );
        Assert.StartsWith($"Cannot listen on {first.Address}", fault.Message);
    }
}
