/*
 * Takes the player through a portal to the list of places, where a place is bought, downloaded and
 * played. One test follows a good pack online, offline and across a day of the snow event; the
 * other offers altered packs that must be refused. EnterPortal and WalkToTheChest both clear
 * pop-ups, teleport the player a short way off and leave the rest to WalkUntil, which holds the
 * forward key until a named widget shows. Answers that come from a server are awaited with
 * WaitForOutside, not by stepping the game.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

public sealed class PlacesJourney
{
    private const int CanyonPrice = 1500;
    private const int StartingCoins = 2000;
    private const float PortalHeading = 70f;
    private static readonly Vector2 Portal = new(-78f, -88f);
    private static readonly Vector2 WinterPortal = new(0f, -80f);

    [Fact]
    public void A_place_is_bought_downloaded_played_offline_and_its_snowmen_come_back_a_day_later()
    {
        // The server has no using, because it is disposed by hand halfway through: the restarts
        // after that must work from what is already on the disk. The refused connections this
        // brings are among the allowed errors.
        var server = new TestServer();
        using GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = StartingCoins) with
            {
                Server = server.Address,
                AllowedErrors =
                [
                    "Failed to download bundle icon from both servers",
                    "Download image error",
                    "error: Connection refused",
                ],
            }
        );
        ReachLevel(game, 6);
        EnterPortal(game, Portal, PortalHeading);

        // The places for sale come from the server, which answers in the machine's time.
        game.WaitForOutside(() => BundleListViewNGUIController.I!.listContent.FindChild("Canyon") is not null);
        game.Step(2);
        game.Click("SceneList/Canyon/Buy");
        Assert.Equal(StartingCoins - CanyonPrice, game.Ask(() => RpgData.CoinsAmount));
        Assert.True(game.IsShowing("SceneList/Canyon/Download"));

        game.Click("SceneList/Winter/Download");
        // So do the size and the download itself.
        game.WaitForOutside(() => game.TextOf("DownloadPlace/Size").EndsWith(" Mb]", StringComparison.Ordinal));
        game.ClickHeard("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Play"));
        Assert.True(game.IsShowing("SceneList/Winter/Play"));
        game.Click("DownloadPlace/Play");
        game.WaitForScene("Winter");
        game.WaitForPlayer();
        game.Click("SnowEvent/FirstTime/Ok");

        game.Do(() => BeatTheSnowmen(game));
        WalkToTheChest(game, "SnowEvent/Reward/Coins");
        // The purse is read anew instead of being worked out from the price, so coins earned on
        // the way do not matter and only the chest's 700 is checked.
        int coins = game.Ask(() => RpgData.CoinsAmount);
        game.Click("SnowEvent/Reward/Coins");
        Assert.Equal(coins + 700, game.Ask(() => RpgData.CoinsAmount));
        LeaveAndComeBackToTheChest(game);
        // The reward has just been taken, so a wait of 24 hours shows as 23 hours and 59 minutes.
        Assert.Equal(
            ("23", "59"),
            (game.TextOf("SnowEvent/TimeLeft/Hours"), game.TextOf("SnowEvent/TimeLeft/Minutes"))
        );
        game.Click("SnowEvent/TimeLeft/Ok");

        server.Dispose();
        game.Restart(TimeSpan.FromHours(2));
        game.WaitForPlayer();
        Assert.Equal(coins + 700, game.Ask(() => RpgData.CoinsAmount));
        EnterPortal(game, Portal, PortalHeading);
        game.Click("SceneList/Winter/Play");
        game.WaitForScene("Winter");
        game.WaitForPlayer();
        Assert.False(game.IsShowing("SnowEvent/FirstTime/Ok"));
        Assert.Equal(0, game.Ask(() => Snowmen.Count));
        LeaveAndComeBackToTheChest(game);
        // Two of the 24 hours went by during the restart and a little more in play, which leaves
        // 21 hours and some minutes.
        Assert.Equal("21", game.TextOf("SnowEvent/TimeLeft/Hours"));
        Assert.Equal(coins + 700, game.Ask(() => RpgData.CoinsAmount));

        // Together with the two hours before, this makes 24 since the reward, so the snowmen must
        // be back.
        game.Restart(TimeSpan.FromHours(22));
        game.WaitForPlayer();
        EnterPortal(game, Portal, PortalHeading);
        game.Click("SceneList/Winter/Play");
        game.WaitForScene("Winter");
        game.WaitForPlayer();
        Assert.Equal(3, game.Ask(() => Snowmen.Count));
        WalkToTheChest(game, "SnowEvent/InProgress/Ok");
        game.Click("SnowEvent/InProgress/Ok");

        EnterPortal(game, WinterPortal, 180f);
        // The player is standing in Winter, so the list must not offer to play it.
        Assert.False(game.IsShowing("SceneList/Winter/Play"));
        game.Click("SceneList/GameScene-Savannah-Android/Play");
        game.WaitForScene(SceneNames.Game);
    }

    /// <summary>
    /// Both cases must be refused with the same controller named in the log, whether the scene
    /// holds it directly or gets it through the scene it extends.
    /// </summary>
    [Theory]
    [InlineData("places the tutorial", "TutorialController")]
    [InlineData("extends the tutorial scene", "TutorialController")]
    public void A_place_that_holds_what_no_place_may_is_refused_and_the_profile_stays_whole(
        string hostility,
        string named
    )
    {
        using var servers = new PackServers();
        PackServers.Offer(servers.Primary, "Winter", HostileWinter(hostility), "\"Size\": 1.5");
        Addresses addresses = servers.Addresses();
        using GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = StartingCoins) with
            {
                Services = services => services.Set(addresses),
                AllowedErrors = ["Pack [Winter] refused", "Download image error", "Failed to download bundle icon"],
            }
        );
        ReachLevel(game, 6);
        game.WaitForOutside(() => AppModel.IsModelUpdated);
        EnterPortal(game, Portal, PortalHeading);
        game.WaitForOutside(() => game.IsShowing("SceneList/Winter/Download"));
        game.Click("SceneList/Winter/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Download"));
        game.Click("DownloadPlace/Download");
        game.WaitForOutside(() => game.IsShowing("DownloadPlace/Error"));

        Assert.False(game.IsShowing("DownloadPlace/Play"));
        Assert.Equal(game.Ask(() => Localisation.Get("DownloadPlaceFailedKey")), game.TextOf("DownloadPlace/Error"));
        Assert.Contains(game.Log.Lines, line => line.Contains("Pack [Winter] refused") && line.Contains(named));
        AssertWhole(game);
        game.Click("DownloadPlace/Close");
        Assert.True(game.IsShowing("SceneList/Winter/Download"));
        game.Click("SceneList/Close");

        // The profile is checked again after a restart, since damage that was only saved to the
        // disk would not show in the running game.
        game.Restart();
        game.WaitForPlayer();
        AssertWhole(game);
        Assert.False(game.Ask(() => BundleUtils.BundleExistsAndValid("Winter")));
    }

    // The shipped winter pack, with one thing added that would wipe the profile as soon as it woke.
    private static byte[] HostileWinter(string hostility)
    {
        string folder = Path.Combine(Sarvoki.Desktop.GameHost.InstallFolder, "packs", "Winter");
        // Keys are paths relative to the pack with forward slashes, so that the lookup of
        // Scenes/Winter.yaml works on systems that separate folders with a backslash too.
        Dictionary<string, string> files = Directory
            .EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText);
        // The first case appends one object to the scene, and its two leading spaces must match
        // the indentation at which the scene's file ends. The other case replaces the whole scene
        // with a single line.
        files["Scenes/Winter.yaml"] = hostility switch
        {
            "places the tutorial" => files["Scenes/Winter.yaml"]
                + "  Welcome: { TutorialController: { data: Data/ElderPhrases } }\n",
            _ => "extends: Scenes/TutorialScene-Savannah-Android\n",
        };
        return PackServers.Zip([.. files.Select(file => (file.Key, file.Value))]);
    }

    /// <summary>
    /// The coins must equal the starting sum, as nothing is bought in the test that calls this, and
    /// the level must be the 6 that ReachLevel set.
    /// </summary>
    private static void AssertWhole(GameDriver game) =>
        Assert.Equal(
            (StartingCoins, 6, true),
            game.Ask(() => (RpgData.CoinsAmount, Player.RPGSYS.CurrentLevel, RpgData.IsGameTutorialEnded))
        );

    /// <summary>
    /// Searched afresh on every read, so a count taken after a fight no longer includes the fallen.
    /// </summary>
    private static List<MobAi> Snowmen =>
        LivingAnimals.FindAll(animal => animal.Owner.Find<SnowEventBoss>() is not null);

    /// <summary>
    /// Sets the points along with the level, one for each level after the first: level 6 gets 5
    /// attack and 5 health points. Health is refilled last, once the new points are in place.
    /// </summary>
    private static void ReachLevel(GameDriver game, int level)
    {
        game.WaitForPlayer();
        game.Do(() =>
        {
            RpgSystem progress = Player.RPGSYS;
            (progress.CurrentLevel, progress.AttackPts, progress.HealthPts) = (level, level - 1, level - 1);
            Player.LS.RestoreHealth();
        });
    }

    // Walks through the portal along its heading until the scene list shows.
    private static void EnterPortal(GameDriver game, Vector2 portal, float heading)
    {
        DismissPopUps(game);
        // Turns the heading into a unit vector, with 0 degrees along the second coordinate. For 70
        // degrees it is about (0.94, 0.34), so the walk to the portal at (-78, -88) starts four
        // units back, near (-81.8, -89.4).
        Vector2 way = new(MathF.Sin(heading * MathF.PI / 180f), MathF.Cos(heading * MathF.PI / 180f));
        Vector2 start = portal - way * 4f;
        game.Teleport(start.X, start.Y, heading);
        WalkUntil(game, "SceneList/Close");
    }

    /// <summary>
    /// Gives up after 200 steps with the name of the missing widget. If the widget is already
    /// showing, no step is taken. The key is released before the pause, so the player does not walk
    /// on during it.
    /// </summary>
    private static void WalkUntil(GameDriver game, string answer)
    {
        game.Hold(Key.W);
        for (int frames = 0; !game.IsShowing(answer); frames++)
        {
            Assert.True(frames < 200, $"No {answer} on the way");
            game.Step();
        }
        game.Release(Key.W);
        game.Wait(0.5f);
    }

    // Each snowman is worn down to its last blow, which the player strikes with the attack key.
    private static void BeatTheSnowmen(GameDriver game)
    {
        List<MobAi> snowmen = Snowmen;
        Assert.Equal(3, snowmen.Count);
        foreach (MobAi snowman in snowmen)
        {
            // The player is set 2.2 units in front of the snowman and turned against its forward
            // direction, so the two face each other.
            Vector3 before = snowman.Owner.Position + snowman.Owner.Forward * 2.2f;
            game.Teleport(before.X, before.Z, (-snowman.Owner.Forward).Yaw());
            // Leaves one point of health, so that the death itself comes from a real blow of the
            // player.
            snowman.Strike(snowman.LS.CurrentHealth - 1);
            for (int tries = 0; !snowman.LS.isDead(); tries++)
            {
                Assert.True(tries < 60, "The snowman outlasts every blow");
                // Refilled before every try, or the snowmen could kill the player during the up to
                // 60 tries.
                Player.LS.RestoreHealth();
                game.Tap(Key.F);
                game.Wait(0.5f);
            }
        }
        Assert.Empty(Snowmen);
    }

    // What the game offers by itself on the way: a new level, a sale.
    private static void DismissPopUps(GameDriver game)
    {
        game.Wait(0.5f);
        // A button is clicked until it stays away, since the same window may come up several times
        // in a row.
        foreach (string button in (string[])["LevelNote/Ok", "SaleOffer/Close", "StarterBundle/Close"])
            while (game.IsShowing(button))
                game.Click(button);
    }

    // Walks north into the chest until it answers with one of its windows.
    private static void WalkToTheChest(GameDriver game, string answer)
    {
        DismissPopUps(game);
        game.Teleport(0f, 57f);
        WalkUntil(game, answer);
    }

    /// <summary>
    /// The leaving is done by the teleport inside WalkToTheChest, which puts the player back at the
    /// start of the walk. It only ends once the reward has been taken, because it waits for the
    /// window with the time left.
    /// </summary>
    private static void LeaveAndComeBackToTheChest(GameDriver game)
    {
        WalkToTheChest(game, "SnowEvent/TimeLeft/Hours");
    }
}
