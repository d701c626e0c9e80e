using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Sarvoki.Tests;

/// <summary>The download window against servers that fail in their several ways: it always ends where the player can go on.</summary>
public sealed class DownloadWindowTests : IDisposable
{
    private const string List = """{ "bundles": [{ "name": "Winter" }] }""";

    private static readonly byte[] GoodZip = Zip();

    private readonly ScriptedServer _primary = new() { Answer = ScriptedServer.Http("", "404 Not Found") };
    private readonly ScriptedServer _secondary = new() { Answer = ScriptedServer.Http("", "404 Not Found") };

    public void Dispose()
    {
        _primary.Dispose();
        _secondary.Dispose();
    }

    [Theory]
    [InlineData("sound", "Play")]
    [InlineData("primary down, nothing on the secondary", "Error")]
    [InlineData("wrong digest", "Error")]
    [InlineData("cut off half-way", "Error")]
    public void A_download_ends_in_one_state_of_the_window_which_the_player_can_leave(string trouble, string shown)
    {
        Offer(_secondary);
        if (trouble.StartsWith("primary down", StringComparison.Ordinal))
            _secondary.Files.TryRemove(".bundle", out _);
        if (trouble == "wrong digest")
            _secondary.Files[".bundle"] = ScriptedServer.Http(Encoding.UTF8.GetBytes("something else"));
        if (trouble == "cut off half-way")
            _secondary.Files[".bundle"] = ScriptedServer.Http(GoodZip[..20], GoodZip.Length);
        using GameDriver game = Start(primaryIsDown: trouble != "sound");

        game.Click("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play") || game.IsShowing("DownloadPlace/Error"));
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
        _primary.Files["list"] = Text(List);
        _primary.Answer = "";
        using GameDriver game = Start();

        game.Click("DownloadPlace/Download");
        game.Wait(0.5f);
        game.Click("DownloadPlace/Cancel");
        Assert.True(game.IsShowing("DownloadPlace/Download"));
        Assert.False(game.IsShowing("DownloadPlace/Cancel"));

        Offer(_primary);
        game.Click("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play"));
        Assert.True(game.Ask(() => BundleUtils.BundleExistsAndValid("Winter")));
        Leave(game);
    }

    private static void Leave(GameDriver game)
    {
        Assert.True(game.IsShowing("DownloadPlace/Frame"));
        game.Click("DownloadPlace/Close");
        game.Click("SceneList/Close");
        game.Wait(0.5f);
        Assert.False(game.IsShowing("DownloadPlace/Frame"));
        Assert.False(game.IsShowing("SceneList/Frame"));
    }

    private static byte[] Text(string body) => ScriptedServer.Http(Encoding.UTF8.GetBytes(body));

    private static byte[] Zip()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var writer = new StreamWriter(zip.CreateEntry("Scenes/Winter.yaml").Open());
            writer.Write("children: { Fir: }");
        }
        return bytes.ToArray();
    }

    private static void Offer(ScriptedServer server)
    {
        server.Files["list"] = Text(List);
        server.Files[".desc"] = Text(
            $$"""{ "Md5Hash": "{{Convert.ToHexString(MD5.HashData(GoodZip))}}", "Size": 0.5 }"""
        );
        server.Files[".bundle"] = ScriptedServer.Http(GoodZip);
    }

    private GameDriver Start(bool primaryIsDown = false)
    {
        var addresses = new Addresses(TestServer.Shared.Address)
        {
            PrimaryContent = "http://" + (primaryIsDown ? TestServer.Unreachable : _primary.Address),
            SecondaryContent = "http://" + _secondary.Address,
        };
        GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Game) with
            {
                Services = services => services.Set(addresses),
                AllowedErrors = ["Download image error", "Failed to download bundle icon", "Descriptor"],
            }
        );
        game.WaitForPlayer();
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.CurrentLevel = 6);
        game.Do(() => BundleListViewNGUIController.I!.ShowSceneList());
        game.WaitForOutside(() => game.IsShowing("SceneList/Winter/Download"));
        game.Click("SceneList/Winter/Download");
        game.Wait(0.5f);
        return game;
    }
}
