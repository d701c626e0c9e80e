/*
 * Drives the download window of a running game against two scripted servers and checks which part
 * of it shows after success, failure or cancelling. A test first sets what the servers hold, then
 * calls Start, which opens the window for the Winter pack, then clicks and waits, and ends with
 * Leave, which proves that the player can get out. The test framework makes a new object for each
 * case, so what one case does to its servers does not reach the next.
 */
namespace Sarvoki.Tests;

/// <summary>The download window against servers that fail in their several ways: it always ends where the player can go on.</summary>
public sealed class DownloadWindowTests : IDisposable
{
    /// <summary>
    /// The same name is written out in the zip's scene path and in the control paths that Start
    /// clicks, so they must change together.
    /// </summary>
    private const string Pack = "Winter";

    private static readonly byte[] GoodZip = PackServers.Zip(("Scenes/Winter.yaml", "children: { Fir: }"));

    private readonly PackServers _servers = new();

    public void Dispose() => _servers.Dispose();

    [Theory]
    [InlineData("sound", "Play")]
    [InlineData("primary down, nothing on the secondary", "Error")]
    [InlineData("wrong digest", "Error")]
    [InlineData("cut off half-way", "Error")]
    public void A_download_ends_in_one_state_of_the_window_which_the_player_can_leave(string trouble, string shown)
    {
        // The pack is offered whole before the cases below spoil it, and only to the secondary
        // server, in the sound case too.
        Offer(_servers.Secondary);
        if (trouble.StartsWith("primary down", StringComparison.Ordinal))
            _servers.Secondary.Files.TryRemove(".bundle", out _);
        // The descriptor stays as offered, so its digest no longer fits the bundle.
        if (trouble == "wrong digest")
            _servers.Secondary.Files[".bundle"] = PackServers.Text("something else");
        // Only the first 20 bytes are sent, under the length of the whole zip.
        if (trouble == "cut off half-way")
            _servers.Secondary.Files[".bundle"] = ScriptedServer.Http(GoodZip[..20], GoodZip.Length);
        using GameDriver game = Start(primaryIsDown: trouble != "sound");

        game.Click("DownloadPlace/Download");
        // Waiting for either end lets a wrong outcome fail at the comparison below, which names
        // the part that showed.
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play") || game.IsShowing("DownloadPlace/Error"));
        // The extra second gives a late second change of state time to show.
        game.Wait(1f);

        Assert.Equal(
            [shown],
            ((string[])["Play", "Error", "Download", "Cancel"]).Where(part => game.IsShowing("DownloadPlace/" + part))
        );
        Leave(game);
    }

    [Fact]
    public void A_download_cancelled_while_the_descriptor_is_awaited_can_be_tried_again()
    {
        // Start needs the list to find the Winter row. Nothing else is given to the server yet, so
        // the download is still waiting for its descriptor when it is cancelled.
        _servers.Primary.Files["list"] = PackServers.ListOf(Pack);
        _servers.Primary.Answer = "";
        using GameDriver game = Start();

        game.Click("DownloadPlace/Download");
        game.Wait(0.5f);
        game.Click("DownloadPlace/Cancel");
        Assert.True(game.IsShowing("DownloadPlace/Download"));
        Assert.False(game.IsShowing("DownloadPlace/Cancel"));

        // The pack arrives only now, and the second try starts from the same open window, so
        // cancelling must have left nothing behind that blocks it.
        Offer(_servers.Primary);
        game.Click("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play"));
        Assert.True(game.Ask(() => BundleUtils.BundleExistsAndValid("Winter")));
        Leave(game);
    }

    [Fact]
    public void A_corrupt_descriptor_on_the_first_server_counts_as_its_failure_and_the_second_serves_the_pack()
    {
        Offer(_servers.Secondary);
        _servers.Primary.Files["list"] = PackServers.ListOf(Pack);
        // This is well-formed JSON without a digest, so the transfer succeeds and only the check
        // of its content can reject it.
        _servers.Primary.Files[".desc"] = PackServers.Text("{}");
        using GameDriver game = Start();
        // The manager's log is switched off for players; a developer switches it on to see this.
        game.Do(() => LogManager.GetLogger(nameof(AssetBundleManager)).IsEnabled = true);

        game.Click("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play") || game.IsShowing("DownloadPlace/Error"));
        Assert.True(game.IsShowing("DownloadPlace/Play"));
        // The first server's descriptor is found corrupt once and counted as one failure, the
        // second has none, and two downloads of a descriptor mean one for each server with no
        // retry.
        Assert.Equal(
            (1, 1, 0, 2),
            (
                game.Log.Count("Descriptor downloaded [server 1] but is corrupted"),
                game.Log.Count("Descriptor download failed from [server 1]"),
                game.Log.Count("Descriptor download failed from [server 2]"),
                game.Log.Count("Downloading bundle desc")
            )
        );
        Leave(game);
    }

    private static void Leave(GameDriver game)
    {
        // The frame must show first, or its absence at the end would prove nothing. The download
        // window is closed before the list that it was opened from.
        Assert.True(game.IsShowing("DownloadPlace/Frame"));
        game.Click("DownloadPlace/Close");
        game.Click("SceneList/Close");
        game.Wait(0.5f);
        Assert.False(game.IsShowing("DownloadPlace/Frame"));
        Assert.False(game.IsShowing("SceneList/Frame"));
    }

    private static void Offer(ScriptedServer server) => PackServers.Offer(server, Pack, GoodZip, "\"Size\": 0.5");

    /// <summary>
    /// The servers must already hold a list that names the pack, or the wait for its row does not
    /// end well. The caller owns the returned game and disposes of it.
    /// </summary>
    private GameDriver Start(bool primaryIsDown = false)
    {
        Addresses addresses = _servers.Addresses(primaryIsDown);
        GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Game) with
            {
                Services = services => services.Set(addresses),
                AllowedErrors = ["Download image error", "Failed to download bundle icon", "Descriptor"],
            }
        );
        game.WaitForPlayer();
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.CurrentLevel = 6);
        // Fresh game data builds the rows anew, and a click on a row that is rebuilt in that frame is lost.
        game.WaitForOutside(() => AppModel.IsModelUpdated);
        game.Do(() => BundleListViewNGUIController.I!.ShowSceneList());
        game.WaitForOutside(() => game.IsShowing("SceneList/Winter/Download"));
        game.Click("SceneList/Winter/Download");
        // The window offers the download once it has asked for the size, which takes real time.
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Download"));
        return game;
    }
}
