/*
 * Follows the game data from the server into AppModel and its cache file named model, and the
 * analytics events on their way out. A ScriptedServer plays the server with answers set by each
 * test, and Start points a game without a first scene at it and names the errors that the test
 * provokes. Bad answers must change neither the data nor the cache, good ones replace sections and
 * serve the next start, and an unreachable or silent server must not delay the start.
 */
namespace Sarvoki.Tests;

public class GameDataTests
{
    private const string Corrupted = "Downloaded json is corrupted";

    [Fact]
    public void An_answer_that_cannot_be_merged_whole_changes_nothing_and_is_asked_for_again()
    {
        // A valid beginning that each broken answer continues. Were the sections merged one by
        // one, 77 would reach the game before the fault is met.
        const string fitting = """{"gameConfig":{"statueAttack":77,"adProvider":{"adKey":"s3cret"}},""";
        // Covers an empty text, no JSON, the wrong kind of root, an object cut short, null or
        // wrongly typed sections and entries, text after the end, and nesting deep enough to
        // exhaust a recursive reader.
        string[] answers =
        [
            "",
            "<html>",
            "[]",
            fitting,
            fitting + """ "store":null}""",
            fitting + """ "pets":{}}""",
            fitting + """ "pets":[null]}""",
            fitting + """ "pets":[{"price":1.5}]}""",
            fitting + """ "pets":[{"price":"5"}]}""",
            fitting + """ "pets":[]} {}""",
            new string('[', 100_000),
        ];
        using var server = new ScriptedServer();
        using GameDriver game = Start(server, Corrupted);

        foreach (string answer in answers)
        {
            // Counted before the request, so the wait below ends on this answer's error and not on
            // an earlier one.
            int before = game.Log.Count(Corrupted);
            server.Answer = ScriptedServer.Http(answer);
            // A further Init asks again after each failure. If it did not, the wait would never
            // see the new error.
            game.Do(() => AppModel.Init());
            game.WaitForOutside(() => game.Log.Count(Corrupted) > before);
        }

        Assert.NotEqual(77, game.Ask(() => AppModel.GameState.GameConfig.StatueAttack));
        Assert.False(File.Exists(game.DataFolder + "/model"));
        // The answer's text must not be copied into the log along with the error, since it can
        // hold keys.
        Assert.Equal(0, game.Log.Count("s3cret"));
    }

    [Fact]
    public void Fresh_data_replaces_the_sections_it_holds_once_in_a_run_and_serves_the_next_start()
    {
        const string fresh = """{"gameConfig":{"enabledAdsTags":[{"name":"AfterDeath","time":3}],"MinLvlForAds":9}}""";
        using var server = new ScriptedServer { Answer = ScriptedServer.Http(fresh) };
        using GameDriver game = Start(server, "Provider type not found");

        // Two calls before the answer arrives and one after it must together bring one update. The
        // wait of a second gives a wrong second one time to show.
        game.Do(() =>
        {
            int updates = 0;
            AppModel.OnModelUpdated += () => updates++;
            AppModel.Init();
            AppModel.Init();
            game.WaitForOutside(() => updates > 0);
            AppModel.Init();
            game.Wait(1f);
            Assert.Equal(1, updates);
            AssertMerged();
        });
        // Nothing calls Init after this restart, so the values can come only from the cache.
        game.Restart();
        game.Do(() => AssertMerged());

        // Requests are kept across the restart, so this single entry stands for both runs.
        Assert.Equal(
            ["/api/config/com.vantoro.sarvoki"],
            server.Requests.Where(path => path.StartsWith("/api/", StringComparison.Ordinal))
        );
        // The cache is encrypted: the name of a section must not be readable in it.
        Assert.DoesNotContain("gameConfig", File.ReadAllText(game.DataFolder + "/model"));

        static void AssertMerged()
        {
            GameConfigDto config = AppModel.GameState.GameConfig;
            // The tag's time is taken over, while the 9 that the answer gives under a capitalised
            // key is not and reads as 0.
            Assert.Equal((3, 0), (config.GetTimeForTag(AdTags.AfterDeath), config.MinLvlForAds));
            // The answer has no player section, so the built-in one must still be in place.
            Assert.NotEmpty(AppModel.GameState.PlayerConfig.XpPerLevel);
        }
    }

    /// <summary>
    /// The first text fails at decryption. The second decrypts well but holds a null section, so a
    /// cache is held to the same rule as an answer.
    /// </summary>
    [Theory]
    [InlineData("not encrypted", false)]
    [InlineData("""{"gameConfig":{},"store":null}""", true)]
    public void A_bad_cache_gives_way_to_the_built_in_data(string cache, bool isEncrypted) =>
        GameDriver.Play(
            new GameOptions { FirstScene = null, AllowedErrors = ["[AppModel]: Exception: "] },
            game =>
            {
                // Written before GameState is first read here, because the reading is what loads
                // the cache.
                File.WriteAllText(game.DataFolder + "/model", isEncrypted ? FileUtils.EncryptData(cache) : cache);

                Assert.Equal("com.vantoro.sarvoki", AppModel.GameState.GameConfig.BundleId);
                // The fallback reports its cause once, not at every read.
                Assert.Single(game.Log.Errors);
            }
        );

    /// <summary>
    /// Down means that the connection fails. Silent means that the server accepts the request and
    /// gives no answer, which would hold up a start that waits for it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_is_down_or_silent_does_not_hold_up_the_start(bool isDown)
    {
        using var silent = new ScriptedServer();
        using GameDriver game = GameDriver.Start(
            new GameOptions
            {
                Server = isDown ? TestServer.Unreachable : silent.Address,
                IsTutorialEnded = true,
                AllowedErrors = ["Server [http://", "WWW error"],
            }
        );

        game.WaitForScene(SceneNames.Start);

        // Shows that the server was really tried. A refused connection leaves an error in the log,
        // whereas a silent server can show only that the request reached it.
        if (isDown)
            game.WaitForOutside(() => game.Log.Errors.Any());
        else
            Assert.True(SpinWait.SpinUntil(() => !silent.Requests.IsEmpty, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void Events_reach_the_server_escaped_and_the_stand_ins_as_lines()
    {
        using var server = new ScriptedServer { Answer = ScriptedServer.Http("") };
        using GameDriver game = Start(server);

        // The first event goes to the server, the other two to files in the data folder.
        game.Do(() =>
        {
            AppModel.Analytics.CrossPromoShown("a b&c=d");
            AnalyticsController.PlayerDied(level: 1, attack: 2, mana: 3, health: 4);
            AnalyticsController.RessurectWindowShown(1.5f);
        });
        // Sending runs outside the game's frames, so real time has to pass. If nothing arrives
        // within a minute, Single below fails.
        SpinWait.SpinUntil(
            () => server.Requests.Any(path => path.StartsWith("/analytics", StringComparison.Ordinal)),
            TimeSpan.FromMinutes(1)
        );

        // The space, ampersand and equals sign must be escaped, or the campaign's id would split
        // into further parameters.
        Assert.Matches(
            @"^/analytics/device/\w+/registerEvent/crossPromoShown\?campaignId=a%20b%26c%3Dd$",
            server.Requests.Single(path => path.StartsWith("/analytics", StringComparison.Ordinal))
        );
        // One line per event, in the order of the calls, with a point as decimal mark.
        Assert.Collection(
            File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl")),
            line => Assert.Contains("""{"level":1,"attack":2,"health":4,"mana":3}""", line),
            line => Assert.Contains("ressurect_window_show_1.5", line)
        );
        // The death is recorded here as well, as the one line of this file.
        Assert.Contains("died", File.ReadLines(Path.Combine(game.DataFolder, "offerwall.jsonl")).Single());
    }

    /// <summary>
    /// Without a first scene, no scene of the game can send requests of its own among those that a
    /// test counts.
    /// </summary>
    private static GameDriver Start(ScriptedServer server, params string[] allowedErrors) =>
        GameDriver.Start(
            new GameOptions
            {
                FirstScene = null,
                Server = server.Address,
                AllowedErrors = allowedErrors,
            }
        );
}
