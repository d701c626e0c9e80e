/*
 * Drives the scene list of a running game against a scripted content server that serves the list
 * of bundles and answers 404 to the rest. Start builds that setting for each test: it sets the
 * coins before the scene loads and the level once the player is there, waits for the game data,
 * then opens the list. The tests then click its buttons and compare the windows, the coins and the
 * purchases. The server belongs to the test object and is closed in Dispose.
 */
using System.Text;

namespace Sarvoki.Tests;

public sealed class SceneListTests : IDisposable
{
    /// <summary>
    /// Nowhere is served like the other two but is expected to get no row, since the game data does
    /// not know it.
    /// </summary>
    private const string List =
        """{ "bundles": [{ "name": "Winter" }, { "name": "Nowhere" }, { "name": "Canyon" }] }""";
    /// <summary>
    /// Has to equal the price that the game data sets for Canyon: the first test pays with exactly
    /// this sum and must end at 0 coins.
    /// </summary>
    private const int CanyonPrice = 1500;

    private readonly ScriptedServer _content = new() { Answer = ScriptedServer.Http("", "404 Not Found") };

    /// <summary>
    /// An entry in Files goes before the general 404 answer, so the list arrives while icons and
    /// bundles fail.
    /// </summary>
    public SceneListTests() => _content.Files["list"] = ScriptedServer.Http(Encoding.UTF8.GetBytes(List));

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Offline_the_list_holds_the_other_built_in_places_and_the_packs_that_the_game_data_knows()
    {
        using GameDriver game = Start(level: 6, coins: CanyonPrice);

        // The order counts as well: the built-in place comes first, then the packs in the order of
        // the served list.
        Assert.Equal(
            ["HomeScene-Savannah-Android", "Winter", "Canyon"],
            game.Ask(() => BundleListViewNGUIController.I!.listContent.Children.Select(row => row.Name).ToList())
        );
        Assert.True(game.IsShowing("SceneList/HomeScene-Savannah-Android/Play"));
        Assert.True(game.IsShowing("SceneList/Winter/Download"));

        game.Click("SceneList/Canyon/Buy");
        Assert.Equal(0, game.Ask(() => RpgData.CoinsAmount));
        Assert.True(game.IsShowing("SceneList/Canyon/Download"));
        Assert.False(game.IsShowing("SceneList/Canyon/Buy"));
    }

    /// <summary>
    /// Level 4 is one short of the level 5 that the message names. The coins would cover the price,
    /// so the level alone stands in the way.
    /// </summary>
    [Theory]
    [InlineData("Winter/Download")]
    [InlineData("Canyon/Buy")]
    public void A_player_below_the_level_for_new_places_is_told_so_and_pays_nothing(string button)
    {
        using GameDriver game = Start(level: 4, coins: CanyonPrice);

        game.Click("SceneList/" + button);

        Assert.True(game.IsShowing("Restriction/Ok"));
        Assert.Contains("level 5", game.TextOf("Restriction/Reason"));
        Assert.False(game.IsShowing("DownloadPlace/Frame"));
        Assert.Equal(
            (CanyonPrice, false),
            game.Ask(() => (RpgData.CoinsAmount, BundleUtils.IsBundlePurchased("Canyon")))
        );
    }

    /// <summary>
    /// With 1499 coins against a price of 1500 and a sufficient level, lack of money is what
    /// decides. The Buy button must still be there afterwards.
    /// </summary>
    [Fact]
    public void Short_of_coins_the_player_is_sent_to_the_shop()
    {
        using GameDriver game = Start(level: 6, coins: CanyonPrice - 1);

        game.Click("SceneList/Canyon/Buy");

        Assert.True(game.IsShowing("OutOfMoney/ToShop"));
        Assert.True(game.IsShowing("SceneList/Canyon/Buy"));
    }

    private GameDriver Start(int level, int coins)
    {
        var addresses = new Addresses(TestServer.Shared.Address)
        {
            PrimaryContent = "http://" + _content.Address,
            SecondaryContent = "http://" + TestServer.Unreachable,
        };
        GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = coins) with
            {
                Services = services => services.Set(addresses),
                AllowedErrors = ["Download image error", "Failed to download bundle icon"],
            }
        );
        game.WaitForPlayer();
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.CurrentLevel = level);
        // Fresh game data builds the rows anew, and a click on a row that is rebuilt in that frame is lost.
        game.WaitForOutside(() => AppModel.IsModelUpdated);
        game.Do(() => BundleListViewNGUIController.I!.ShowSceneList());
        // Both buttons come from the served list, so seeing them proves that it has arrived and
        // the rows can be clicked.
        game.WaitForOutside(() =>
            game.IsShowing("SceneList/Canyon/Buy") && game.IsShowing("SceneList/Winter/Download")
        );
        return game;
    }
}
