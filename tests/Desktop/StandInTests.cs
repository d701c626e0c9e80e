/*
 * Exercises the desktop parts against real files and loopback sockets: opening addresses, loading
 * the address file, logging, the data folder and the local server. A lambda catches the page that
 * would be opened, and a StringWriter or TextWriter.Null takes the place of the terminal. The
 * server test gets its port from ServingOnAFreePort, which draws candidates from FreeEndPoint
 * until a server logs that it is serving.
 */
using System.Net;
using System.Net.Sockets;
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public class StandInTests
{
    /// <summary>
    /// A null expectation means the callback never ran. A market address becomes a page of the game
    /// server's store with its id escaped: ../x?y turns into ..%2Fx%3Fy, and so stays one path
    /// segment.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("market://details?id=com.vantoro.x", "http://game:80/store/com.vantoro.x")]
    [InlineData("market://details?id=../x?y", "http://game:80/store/..%2Fx%3Fy")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? expected)
    {
        Uri? opened = null;

        new AddressOpener(new Addresses("game:80"), new RecordedLog(), page => opened = page).Open(address);

        Assert.Equal(expected is null ? null : new Uri(expected), opened);
    }

    [Theory]
    [InlineData("""{ "Api": "http://other" }""", "http://other")]
    [InlineData("""{ "Api": "http://other", "Typo": 1 }""", "http://game:1")]
    [InlineData("rubbish", "http://game:1")]
    public void Addresses_lead_to_the_server_unless_a_sound_file_says_otherwise(string json, string api)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "addresses.json"), json);

        Addresses addresses = AddressSettings.Load(folder.Path, "game:1", new RecordedLog());

        Assert.Equal((api, "game:1"), (addresses.Api, addresses.Rooms));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_limit_and_labels_each()
    {
        using var folder = new TemporaryFolder();
        using (var log = new FileLog(folder.Path, TextWriter.Null))
        {
            for (int i = 0; i < 3000; i++)
                log.Write(Severity.Info, new string('x', 1000));
            log.Write(Severity.Error, "last\n   at somewhere");
        }

        string[] lines = File.ReadAllLines(Path.Combine(folder.Path, FileLog.FileName));
        // With its label each of the 3000 lines has 1005 characters, so the upper bound allows an
        // overshoot of just under two lines. The lower bound fails if trimming discards nearly
        // everything.
        Assert.InRange(lines.Sum(line => line.Length), FileLog.SizeLimit / 3, FileLog.SizeLimit + 2000);
        Assert.All(lines[..^2], line => Assert.StartsWith("INFO x", line));
        Assert.Equal(["ERROR last", "ERROR    at somewhere"], lines[^2..]);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_stops_nothing()
    {
        using var parent = new TemporaryFolder();
        string file = Path.Combine(parent.Path, "file");
        File.WriteAllText(file, "");
        var terminal = new StringWriter();

        // A folder below a plain file cannot be created whatever rights the user has, so the
        // failure needs no permissions set up.
        using var folder = new DataFolder(Path.Combine(file, "below"));
        using var log = new FileLog(folder.Location, terminal);
        log.Write(Severity.Error, "still heard");

        Assert.Matches("^WARN .*cannot be written.*\nERROR still heard\n$", terminal.ToString());
    }

    [Fact]
    public async Task The_local_server_answers_from_the_first_moment_and_a_second_game_takes_over_from_it()
    {
        using var folder = new TemporaryFolder();
        using var client = new HttpClient();
        (IPEndPoint endPoint, LocalServer first) = ServingOnAFreePort(folder.Path);
        Assert.True(await Answers());
        using var second = new LocalServer(endPoint, folder.Path, new RecordedLog());
        first.Dispose();

        for (int tries = 0; !await Answers(); tries++)
        {
            // With 100 ms between tries, the second server gets at least a minute to take over.
            Assert.True(tries < 600, "Nobody took over.");
            await Task.Delay(100);
        }

        // A failed connection becomes false instead of an exception, while a response of any
        // status counts as an answer.
        Task<bool> Answers() =>
            client.GetAsync($"http://{endPoint}/").ContinueWith(request => request.IsCompletedSuccessfully);
    }

    /// <summary>
    /// A port that was free a moment ago may have gone as the source of another test's connection, and then the
    /// server rightly uses whoever has it: such a port is given back and another one tried.
    /// </summary>
    private static (IPEndPoint, LocalServer) ServingOnAFreePort(string dataFolder)
    {
        for (int tries = 0; ; tries++)
        {
            IPEndPoint endPoint = FreeEndPoint();
            var log = new RecordedLog();
            var server = new LocalServer(endPoint, dataFolder, log);
            // Only a server that took the port itself counts, because the caller must be able to
            // free the port by disposing it.
            if (log.Count("Serving at") == 1)
                return (endPoint, server);
            server.Dispose();
            Assert.True(tries < 10, "No port stayed free.");
        }
    }

    private static IPEndPoint FreeEndPoint()
    {
        // Port 0 lets the system choose. The listener closes on return, so the port is free but no
        // longer reserved.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return (IPEndPoint)listener.LocalEndpoint;
    }
}
