/*
 * Exercises the coin leaderboard over HTTP, with a fresh server and web client for each test.
 * Scores are posted as query parameters through Report, or directly where a refusal is expected,
 * and the board is read back through Page as seen by one player.
 */
using System.Net;
using System.Net.Http.Json;
using Sarvoki.Server;

namespace Sarvoki.Tests;

/// <summary>Scores come from anyone who can reach the server, so each report is held to its bounds.</summary>
public sealed class LeaderboardRouteTests : IDisposable
{
    private const string Board = "/leaderboards/coins";

    private readonly TestServer _server = new(options => options);
    private readonly HttpClient _web;

    /// <summary>
    /// The proxy is turned off so that requests go straight to the test server whatever the
    /// machine's settings.
    /// </summary>
    public LeaderboardRouteTests() =>
        _web = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new Uri($"http://{_server.Address}"),
        };

    public void Dispose()
    {
        _web.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("name=Ann&score=5")]
    [InlineData("player=&name=Ann&score=5")]
    [InlineData("player=a&player=b&name=Ann&score=5")]
    [InlineData("player=a&name=Ann&score=-1")]
    [InlineData("player=a&name=Ann&score=5.5")]
    [InlineData("player=a&name=Ann&score=99999999999999999999")]
    [InlineData("player=a&name=Ann")]
    public async Task A_report_out_of_bounds_is_refused_and_kept_nowhere(string query)
    {
        HttpResponseMessage answer = await _web.PostAsync($"{Board}?{query}", null);
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        // The page would list any player's score, so this also catches a report kept under another
        // name.
        Assert.Empty((await Page("a")).Lines);
    }

    [Fact]
    public async Task A_name_is_cut_and_cleaned_the_best_score_stays_and_a_page_shows_twenty_and_the_player()
    {
        await Report("own", "\u0007Ann\nof the far plains and beyond", 1);
        for (int i = 0; i < 25; i++)
            await Report($"p{i}", $"P{i}", 100 + i);
        // The lower score does not replace the 1, but the shorter name does replace the earlier
        // one, as the last line of the page shows.
        await Report("own", "Ann", 0);

        LeaderboardPage page = await Page("own");
        // Twenty best lines and the player's own: 25 others score 100 to 124, so the player stands
        // 26th.
        Assert.Equal(21, page.Lines.Count);
        Assert.Equal(new LeaderboardLine(1, "P24", 124, IsOwn: false), page.Lines[0]);
        Assert.Equal(new LeaderboardLine(26, "Ann", 1, IsOwn: true), page.Lines[^1]);

        // A score of 200 beats 124 and puts this name on the first line, where its 24 remaining
        // characters can be checked without the control characters.
        await Report("cut", "\u0007Ann\nof the far plains and beyond", 200);
        Assert.Equal("Annof the far plains and", (await Page("cut")).Lines[0].Name);
    }

    /// <summary>
    /// Throws on a refusal, so a report meant to be accepted cannot fail unnoticed.
    /// </summary>
    private async Task Report(string player, string name, long score) =>
        (
            await _web.PostAsync($"{Board}?player={player}&name={Uri.EscapeDataString(name)}&score={score}", null)
        ).EnsureSuccessStatusCode();

    private async Task<LeaderboardPage> Page(string player) =>
        (await _web.GetFromJsonAsync<LeaderboardPage>($"{Board}?player={player}"))!;
}
