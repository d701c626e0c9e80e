/*
 * Pictures promotion, leaderboard, rating, sharing and the photo booth. Social needs other players
 * to compare with, so three rivals first send their progress to a TestServer, one after another,
 * and then Zuri's game connects to the same server. The other two scripts play without setting a
 * server.
 */
namespace Sarvoki.Dev;

internal static class SocialShots
{
    [Shot]
    private static void Social(Studio studio)
    {
        // Declared before the games because using declarations are disposed in reverse order: the
        // server outlives every game that talks to it.
        using var server = new TestServer();
        server.OfferCampaign();
        foreach ((string name, int coins) in ((string, int)[])[("Amara", 9200), ("Kwame", 4150), ("Барсик", 780)])
        {
            using GameDriver rival = GameDriver.Start(Player(name, coins));
            // The rival's game is disposed at the end of this pass, so it must have logged its
            // three sends by then.
            rival.WaitForOutside(() => rival.Log.Count("Success send progress") == 3);
        }

        using GameDriver game = studio.Start(Player("Zuri", 5300));
        game.WaitForOutside(() => game.IsShowing("Poster"));
        studio.TakeAfter(game, 1f, "promotion");
        game.Tap(Key.Escape);
        game.WaitForOutside(() => MoreAppsNGUIHandler.I!.Items.Count == 3);
        game.Click("MoreApps");
        studio.TakeAfter(game, 0.5f, "more-apps");
        game.Tap(Key.Escape);
        game.Click("Leaderboards");
        game.Click("Tabs/Coins");
        game.WaitForOutside(() => game.IsShowing("Own"));
        studio.TakeAfter(game, 0.5f, "leaderboard");

        // The coins serve as the seed as well, so players with different amounts, such as 9200 and
        // 5300, also get different seeds.
        GameOptions Player(string name, int coins) =>
            GameOptions.In(
                SceneNames.Start,
                () => (RpgData.PlayerName, RpgData.TotalCoinsCollected) = (name, coins)
            ) with
            {
                Server = server.Address,
                Seed = coins,
            };
    }

    [Shot]
    private static void RateAndShare(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game));
        game.Do(() => RateUsNGUIController.Instance!.Open());
        studio.TakeAfter(game, 1f, "rate");
        game.Tap(Key.Escape);
        game.Do(() => ShareHomeNGUIController.Instance!.Open());
        studio.TakeAfter(game, 0.5f, "share");
    }

    [Shot]
    private static void PhotoBooth(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game));
        game.WaitForPlayer();
        game.Wait(1f);
        // The order matters, as each button is reached through the one before.
        foreach (string button in (string[])["PhotoButton", "ToTripod", "PlaceTripod", "Shutter"])
        {
            game.Click(button);
            studio.TakeAfter(game, 0.5f, button.ToLowerInvariant());
        }
    }
}
