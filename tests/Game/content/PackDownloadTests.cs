/*
 * Tests pack downloads without their window: the callbacks of a download, the reading of the pack
 * list, and the loading of a pack once it is stored. A test fills the scripted servers, calls
 * Start, which also fetches the list, and then Download, which returns the names of the end
 * callbacks in the order they came. The servers can be changed while the game runs, and the list
 * test relies on this to serve one list after another.
 */
namespace Sarvoki.Tests;

public sealed class PackDownloadTests : IDisposable
{
    /// <summary>
    /// The name recurs as plain text in the zip's scene path, in the lists and in the expected log
    /// line, so all of them must change together.
    /// </summary>
    private const string Pack = "Isle";

    private static readonly byte[] GoodZip = PackServers.Zip(("Scenes/Isle.yaml", "children: { Palm: }"));

    private readonly PackServers _servers = new();

    public void Dispose() => _servers.Dispose();

    [Theory]
    [InlineData("primary down", "finished")]
    [InlineData("primary answers 404", "finished")]
    [InlineData("empty descriptor on the primary", "finished")]
    [InlineData("file on neither", "failed")]
    [InlineData("cut off half-way", "failed")]
    [InlineData("wrong digest", "failed")]
    [InlineData("stalled", "failed")]
    public void A_download_from_bad_servers_ends_in_exactly_one_callback(string trouble, string outcome)
    {
        // The secondary gets a sound pack first, and the cases below then spoil one part of it or
        // of the primary. In the finished cases the pack has to come from the secondary.
        Offer(_servers.Secondary, GoodZip);
        // A descriptor with an empty digest must count as a failure of that server and not as a
        // pack without a check.
        if (trouble == "empty descriptor on the primary")
            _servers.Primary.Files[".desc"] = PackServers.Text("""{ "Md5Hash": "" }""");
        // A stalled download needs the file gone as well, so that the request falls through to the
        // server's general answer set below.
        if (trouble is "file on neither" or "stalled")
            _servers.Secondary.Files.TryRemove(".bundle", out _);
        // Four bytes are sent under a length of eight, so the client is left waiting for the other
        // half.
        if (trouble == "stalled")
            _servers.Secondary.Answer = ScriptedServer.Http("half", length: 8);
        if (trouble == "cut off half-way")
            _servers.Secondary.Files[".bundle"] = ScriptedServer.Http(GoodZip[..20], GoodZip.Length);
        if (trouble == "wrong digest")
            _servers.Secondary.Files[".bundle"] = PackServers.Text("something else");
        using GameDriver game = Start(primaryIsDown: trouble == "primary down");

        // Comparing the whole list catches a missing end as well as a second one, such as
        // "finished" followed by "failed".
        Assert.Equal([outcome], Download(game));
        Assert.Equal(outcome == "finished", game.Ask(() => BundleUtils.BundleExistsAndValid(Pack)));
    }

    [Fact]
    public void A_download_can_be_cancelled_while_it_waits_for_the_descriptor()
    {
        _servers.Primary.Files["list"] = PackServers.ListOf(Pack);
        _servers.Primary.Answer = "";
        using GameDriver game = Start();

        Assert.Equal(["cancelled"], Download(game, cancels: true));
    }

    [Fact]
    public void Only_a_sound_list_counts_and_only_a_higher_version_drops_the_packs()
    {
        // The pack is downloaded before the lists change, since each row asks whether it is still
        // there.
        Offer(_servers.Primary, GoodZip);
        using GameDriver game = Start();
        Download(game);

        (string Body, string Names, bool IsKept)[] lists =
        [
            ("<html>", Pack, true),
            (
                """{ "bundles": [{ "name": "../../x" }, null, { "name": "" }, { "name": "b-2" }, { "name": "b-2" }] }""",
                "b-2",
                true
            ),
            ("""{ "bundles": [{ "name": "Isle" }], "version": 2 }""", Pack, false),
        ];
        // The rows run in order on one game. The first body is no list, so the names stay as they
        // were. The second loses the climbing name, the null, the empty name and the repeated one,
        // which leaves "b-2", and as it has no higher version the stored pack stays although it is
        // no longer listed. The third raises the version and drops the pack, so it must come last.
        foreach ((string body, string names, bool isKept) in lists)
        {
            _servers.Primary.Files["list"] = PackServers.Text(body);
            FetchList(game);
            Assert.Equal(
                names,
                game.Ask(() => string.Join(',', AppModel.AssetBundleManager.Bundles.Select(item => item.name)))
            );
            Assert.Equal(isKept, game.Ask(() => BundleUtils.BundleExistsAndValid(Pack)));
        }
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "x")));
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("no zip")]
    [InlineData("no scene")]
    [InlineData("climbing entry")]
    [InlineData("huge entry")]
    [InlineData("endless unfolding")]
    public void A_pack_that_validates_but_cannot_be_loaded_leads_to_the_start_scene(string kind)
    {
        // Each of T0 to T21 holds the next one twice, so the copies double at each level: T0 has 2
        // of T1, 4 of T2, and 2 to the power of 22, over four million, of T22. The files
        // themselves stay tiny.
        IEnumerable<(string, string)> doubling = Enumerable
            .Range(0, 22)
            .Select(i => ($"T{i}.yaml", $"children: {{ A: {{ extends: T{i + 1} }}, B: {{ extends: T{i + 1} }} }}"));
        // The descriptor is made for the very bytes offered, so each kind passes validation and
        // fails only on loading. The huge entry is 40 << 20 spaces, 40 MiB that pack into a small
        // zip.
        Offer(
            _servers.Primary,
            kind switch
            {
                "sound" => GoodZip,
                "no zip" => [1, 2, 3],
                "no scene" => PackServers.Zip(("Palm.yaml", "")),
                "climbing entry" => PackServers.Zip(("Scenes/Isle.yaml", ""), ("../../Evil.yaml", "")),
                "huge entry" => PackServers.Zip(("Scenes/Isle.yaml", new string(' ', 40 << 20))),
                _ => PackServers.Zip([("Scenes/Isle.yaml", "extends: T0"), ("T22.yaml", ""), .. doubling]),
            }
        );
        using GameDriver game = Start();
        // A sound pack has to load without an error in the log, while the other kinds are expected
        // to write one.
        if (kind != "sound")
            game.Log.AllowError("");
        Download(game);

        game.Do(() =>
        {
            LoadingSceneController.SkipOpening();
            LoadingSceneController.LoadBundle(Pack);
        });

        // The scene of a sound pack bears the pack's name. A broken one must still end in a scene,
        // and must be reported once.
        game.WaitForScene(kind == "sound" ? Pack : SceneNames.Start);
        Assert.Equal(kind == "sound" ? 0 : 1, game.Log.Count("Can't load bundle [Isle]"));
    }

    // The descriptor claims what only the device may say, and gives its digest in capitals.
    private static void Offer(ScriptedServer server, byte[] pack) =>
        PackServers.Offer(server, Pack, pack, "\"DownloadedCompletely\": true");

    /// <summary>
    /// Returns when the fetch has ended, whether or not the list was sound. The handler is attached
    /// before the fetch begins, so a quick end is not missed.
    /// </summary>
    private static void FetchList(GameDriver game) =>
        game.Do(() =>
        {
            bool hasEnded = false;
            AssetBundleManager.OnListDownloadEnded += () => hasEnded = true;
            AppModel.AssetBundleManager.DownloadBundleList();
            game.WaitForOutside(() => hasEnded);
        });

    /// <summary>
    /// Each end callback adds its name to the list, and progress is ignored. The caller judges the
    /// result, so a failed download does not throw here.
    /// </summary>
    private static List<string> Download(GameDriver game, bool cancels = false) =>
        game.Ask(() =>
        {
            List<string> ends = [];
            AppModel.AssetBundleManager.DownloadBundle(
                Pack,
                new(_ => { }, () => ends.Add("finished"), () => ends.Add("cancelled"), () => ends.Add("failed"))
            );
            // A few frames let the download get under way, so that cancelling meets one that is
            // really waiting.
            game.Step(3);
            if (cancels)
                AppModel.AssetBundleManager.CancelDownload();
            game.WaitForOutside(() => ends.Count > 0);
            // The wait above stops at the first end, and this second leaves room for a wrong
            // second one to be recorded.
            game.Wait(1f);
            return ends;
        });

    /// <summary>
    /// The servers need their list before this call, because it is fetched here and the download
    /// looks the pack up by name. The caller disposes of the game.
    /// </summary>
    private GameDriver Start(bool primaryIsDown = false)
    {
        Addresses addresses = _servers.Addresses(primaryIsDown);
        GameDriver game = GameDriver.Start(
            new GameOptions
            {
                FirstScene = null,
                Services = services => services.Set(addresses),
                AllowedErrors = ["Download image error"],
            }
        );
        FetchList(game);
        return game;
    }
}
