/*
 * Runs the menu against a TestServer that lives for one test, and checks the leaderboard, a
 * promotion, the page of more apps and the rate button. StartMenu starts a game pointed at a given
 * server; the bad campaign test starts its own, so that it can allow the expected error. What
 * depends on the server is awaited with WaitForOutside, since answers do not keep to the game's
 * own time.
 */
namespace Sarvoki.Tests;

public sealed class SocialJourneys : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Two_profiles_meet_on_a_leaderboard_that_outlives_its_server()
    {
        // Closed at the end of the block, after three sends have been logged, so Amara's scores
        // are with the server before another one takes over.
        using (
            GameDriver first = StartMenu(
                _server,
                () => (RpgData.PlayerName, RpgData.TotalCoinsCollected) = ("[ff0000]Amara", 900),
                seed: 2
            )
        )
            first.WaitForOutside(() => first.Log.Count("Success send progress") == 3);
        // Shares nothing with the first server but its data folder, so Amara's row must come from
        // what was stored there.
        using var restarted = new TestServer(options => options with { DataFolder = _server.DataFolder });
        using GameDriver game = StartMenu(
            restarted,
            () => (RpgData.PlayerName, RpgData.TotalCoinsCollected) = ("Zuri", 50)
        );

        game.Click("Leaderboards");
        game.Click("Tabs/Coins");
        game.WaitForOutside(() => game.IsShowing("Own"));

        // Each row reads place, name, coins. The bracketed colour code must show as typed text
        // instead of colouring the name.
        Assert.Equal(
            ["1", "[ff0000]Amara", "900", "2", "Zuri", "50"],
            game.Ask(() =>
                Stage
                    .FindByName("LeaderboardScreen")!
                    .FindBelow("Items")!
                    .GetAllInChildren<Label>()
                    .ConvertAll(label => label.PlainText)
            )
        );
    }

    [Fact]
    public void A_promotion_leads_to_the_store_once()
    {
        // An id with characters that a link cannot hold plain: the space must come out as %20 and
        // the ampersand as %26.
        _server.OfferCampaign(campaign => campaign.Replace("com.vantoro.dravik", "a b&c"));
        using GameDriver game = StartMenu(_server);
        game.WaitForOutside(() => game.IsShowing("Poster"));

        game.Click("Follow");
        Assert.EndsWith("/store/a%20b%26c", Assert.Single(game.OpenedAddresses));

        game.Restart();
        game.WaitForOutside(() => Vantoro.CrossPromo.CrossPromoBase.I is null);
    }

    [Theory]
    [InlineData("#ffb52e", "orange")]
    [InlineData("Dravik.png", "Missing.png")]
    [InlineData("/promo/Dravik.png", "/")]
    [InlineData("\"App\"", "App:")]
    [InlineData("\"ExternalLink\": false", "\"ExternalLink\": true")]
    public void A_bad_campaign_is_logged_and_shows_no_window(string sound, string bad)
    {
        _server.OfferCampaign(campaign => campaign.Replace(sound, bad));
        using GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Start) with
            {
                Server = _server.Address,
                AllowedErrors = ["CrossPromo"],
            }
        );

        game.WaitForOutside(() => game.Log.Errors.Any());
        // A poster might still follow the logged error, so it gets a second to show up.
        game.Wait(1f);

        Assert.False(game.IsShowing("Poster"));
    }

    [Fact]
    public void The_more_apps_page_shows_each_app_once_and_the_rate_button_goes_once_it_is_used()
    {
        using GameDriver game = StartMenu(_server);
        game.WaitForOutside(() => MoreAppsNGUIHandler.I!.Items.Count == 3);
        game.Restart();
        game.WaitForOutside(() => game.Log.Count("Downloaded version is not new.") == 1);

        // A second visit would reveal items added again on top of the first three.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Click("MoreApps");
            game.Wait(0.5f);
            Assert.Equal(3, game.Ask(() => Stage.FindAll<ItemNGUIView>().Count));
            game.Tap(Key.Escape);
        }
        game.ClickHeard("Rate");

        Assert.EndsWith("/store/com.vantoro.sarvoki", Assert.Single(game.OpenedAddresses));
        Assert.False(game.IsShowing("Rate"));
    }

    private static GameDriver StartMenu(TestServer server, Action? prepare = null, int seed = 1) =>
        GameDriver.Start(GameOptions.In(SceneNames.Start, prepare) with { Server = server.Address, Seed = seed });
}
