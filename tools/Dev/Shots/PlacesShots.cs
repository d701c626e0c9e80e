/*
 * Shows how a player gets to a downloadable place and what waits there, against a local test
 * server. Traveller gives the start options with coins and the server's address, and ReachLevel
 * lifts the player to level 6. Travel then buys, downloads and enters a place through its windows,
 * while SceneList goes through the same windows one picture at a time. Steps that depend on the
 * server wait for something to show instead of a fixed time.
 */
namespace Sarvoki.Dev;

/// <summary>The way to the downloadable places, and what happens there.</summary>
internal static class PlacesShots
{
    private const float PortalHeading = 70f;

    [Shot]
    private static void SceneList(Studio studio)
    {
        // Declared before the game, so it is disposed of after it and still answers while the game
        // shuts down.
        using var server = new TestServer();
        using GameDriver game = studio.Start(Traveller(server.Address));
        ReachLevel(game);
        game.Do(() => BundleListViewNGUIController.I!.ShowSceneList());
        game.WaitForOutside(() => game.IsShowing("SceneList/Winter/Download"));
        studio.TakeAfter(game, 1f, "list");

        game.Click("SceneList/Winter/Download");
        // The size text stays empty until it is known, so the wait keeps the picture from showing
        // a blank.
        game.WaitForOutside(() => game.TextOf("DownloadPlace/Size").Length > 0);
        studio.TakeAfter(game, 0.5f, "download");
        game.Click("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play"));
        studio.TakeAfter(game, 0.5f, "downloaded");
        game.Tap(Key.Escape);
        game.Click("SceneList/Canyon/Buy");
        studio.TakeAfter(game, 0.5f, "bought");
        game.Tap(Key.Escape);

        // Coins, downloaded data and the purchase mark are all reset before the list is refreshed,
        // so that Canyon's row offers Buy again, this time to a player who can't pay.
        game.Do(() => RpgData.CoinsAmount = 0);
        game.Do(() => BundleUtils.DeleteAllBundleData("Canyon"));
        game.Do(() => LocalStorage.SetInt("bundle_purchased_Canyon", 0));
        game.Do(() => BundleListViewNGUIController.I!.UpdateBundleList());
        game.Do(() => BundleListViewNGUIController.I!.ShowSceneList());
        game.Click("SceneList/Canyon/Buy");
        studio.TakeAfter(game, 0.5f, "out-of-money");
    }

    /// <summary>
    /// Both content addresses lead nowhere, so the list of places can't arrive. The errors this
    /// causes are expected and are named as allowed.
    /// </summary>
    [Shot]
    private static void DownloadFailed(Studio studio)
    {
        using GameDriver game = studio.Start(
            Traveller(TestServer.Shared.Address) with
            {
                Services = services =>
                    services.Set(
                        new Addresses(TestServer.Shared.Address)
                        {
                            PrimaryContent = "http://" + TestServer.Unreachable,
                            SecondaryContent = "http://" + TestServer.Unreachable,
                        }
                    ),
                AllowedErrors = ["Descriptor", "icon", "Download image error"],
            }
        );
        ReachLevel(game);
        game.Do(() => AppModel.AssetBundleManager.DownloadBundleList());
        // The second gives the request time to fail before the window is opened for a place that
        // was never listed.
        game.Wait(1f);
        game.Do(() => LoadSceneNGUI.Instance!.OpenWindowForbundle("Winter"));
        studio.TakeAfter(game, 0.5f, "not-listed");
    }

    [Shot]
    private static void LevelRestriction(Studio studio)
    {
        using GameDriver game = studio.Start(Traveller(TestServer.Shared.Address));
        // ReachLevel is left out on purpose here: the player keeps the starting level, and the
        // click brings up the restriction instead of the download.
        game.WaitForPlayer();
        game.Do(() => BundleListViewNGUIController.I!.ShowSceneList());
        game.WaitForOutside(() => game.IsShowing("SceneList/Winter/Download"));
        game.Click("SceneList/Winter/Download");
        studio.TakeAfter(game, 0.5f, "restricted");
    }

    [Shot]
    private static void SnowEvent(Studio studio)
    {
        using var server = new TestServer();
        using GameDriver game = studio.Start(Traveller(server.Address));
        ReachLevel(game);
        Travel(game, "Winter");
        studio.TakeAfter(game, 1f, "first-time");
        game.Click("SnowEvent/FirstTime/Ok");

        game.Teleport(0f, 44f);
        studio.TakeAfter(game, 1f, "snowmen");
        // Only animals that carry a SnowEventBoss are hit. Each takes its whole remaining health
        // in one blow, credited to the player.
        game.Do(() =>
            Stage
                .FindAll<MobAi>()
                .FindAll(animal => animal.Owner.Find<SnowEventBoss>() is not null)
                .ForEach(snowman => snowman.GetDamage(snowman.LS.CurrentHealth, RpgPlayerController.Instance!.LS.Id))
        );
        // The wait lets the level notes come up; the loop below would otherwise see none and end
        // at once.
        game.Wait(3f);
        // The snowmen's experience may raise any number of notes, none included, and an open one
        // would cover what follows.
        while (game.IsShowing("LevelNote/Ok"))
            game.Click("LevelNote/Ok");
        game.Teleport(0f, 57f);
        // The player walks until the reward window shows, and the key is released only then.
        game.Hold(Key.W);
        game.WaitForOutside(() => game.IsShowing("SnowEvent/Reward/Coins"));
        game.Release(Key.W);
        studio.TakeAfter(game, 0.6f, "reward");
        game.Click("SnowEvent/Reward/Coins");
        // This window and the one for a quest in progress are called up directly, as the shot
        // doesn't wait for the occasions that bring them.
        game.Do(() => SnowmanBossController.I!.ShowComeBackInWindow());
        studio.TakeAfter(game, 0.5f, "come-back");
        game.Click("SnowEvent/TimeLeft/Ok");
        game.Teleport(0f, 56f, heading: 0f);
        studio.TakeAfter(game, 1.5f, "open-chest");
        game.Do(() => SnowmanBossController.I!.ShowQuestInProgressWindow());
        studio.TakeAfter(game, 0.5f, "in-progress");
    }

    [Shot]
    private static void OlderSceneRow(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Sandbox));
        studio.TakeAfter(game, 1f);
    }

    [Shot]
    private static void Canyon(Studio studio)
    {
        using var server = new TestServer();
        using GameDriver game = studio.Start(Traveller(server.Address));
        ReachLevel(game);
        Travel(game, "Canyon");
        studio.TakeAfter(game, 2f, "arrival");
        game.Teleport(20f, 12f, heading: 0f);
        studio.TakeAfter(game, 1.5f, "jackals");
    }

    /// <summary>
    /// The 2400 coins are set before the scene opens, and the server's address is added to the same
    /// options.
    /// </summary>
    private static GameOptions Traveller(string server) =>
        GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = 2400) with
        {
            Server = server,
        };

    private static void ReachLevel(GameDriver game)
    {
        // The level is set on the player's instance, which exists only after this wait.
        game.WaitForPlayer();
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.CurrentLevel = 6);
    }

    // Downloads a place past the windows, and walks through the portal into it.
    private static void Travel(GameDriver game, string place)
    {
        // The purchase is made by a direct call before the list is shown, so the place's row
        // offers Download at once and not Buy.
        game.Do(() => BundleUtils.PurchaseBundle(place));
        game.Do(() => BundleListViewNGUIController.I!.ShowSceneList());
        game.WaitForOutside(() => game.IsShowing($"SceneList/{place}/Download"));
        game.Click($"SceneList/{place}/Download");
        game.Click("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play"));
        game.Click("DownloadPlace/Play");
        // The scene's name is checked before the player is awaited, since the player of the scene
        // being left would satisfy that wait too early.
        game.WaitForOutside(() => game.SceneName == place);
        game.WaitForPlayer();
    }
}
