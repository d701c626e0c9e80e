/*
 * Plays the life of the pack from finding the mate to releasing a grown cub, then checks the
 * travel between den and hunting ground and how the family behaves on the way. The first test is a
 * chain: FindTheMate, Breed, Feed, Stroke and GrowUp rely on the scene, coins and meat that the
 * steps before them left, so their order matters. Crashes and restarts in between show that
 * progress is stored and does not live in the scene alone.
 */
namespace Sarvoki.Tests;

public class FamilyJourney
{
    private const float Tolerance = 0.01f;
    /// <summary>
    /// Coins that come with finding the mate: the first test starts with 500 - 75 = 425, so it has
    /// 500 when it pays for the cub.
    /// </summary>
    private const int MateBadge = 75;
    /// <summary>
    /// Coins that come with the first cub: 500, less the price of 500, plus 100 gives the 100
    /// checked after the crash.
    /// </summary>
    private const int CubBadge = 100;

    // How far from the player the pack may string out on the run.
    private const float PackSpread = 12f;

    /// <summary>
    /// Id 0 is the first cub. It is looked up at each use, so it can be read after a restart too.
    /// </summary>
    private static CubData Cub => CubSystem.GetCubeById(0);
    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Fact]
    public void From_finding_the_mate_to_releasing_a_grown_cub()
    {
        using GameDriver game = GameDriver.StartPlaying(() =>
            (RpgData.CoinsAmount, RpgData.MeatCount, RpgData.IsRated) = (500 - MateBadge, 1, true)
        );
        FindTheMate(game);
        // Puts the player before the way into the den and runs in, so this first visit is made on
        // foot and not by the home key.
        game.Teleport(29f, -98f, heading: 170f);
        game.Hold(Key.W, seconds: 2.5f);
        game.WaitForScene(SceneNames.Home);
        game.WaitForPlayer();

        Breed(game);
        // A crash right after the birth shows whether the cub, its name and the coins were stored
        // at once.
        game.Crash();
        game.WaitForPlayer();
        game.Do(() => Assert.Equal(("Mango", false, CubBadge), (Cub.cubName, Cub.isBoy, RpgData.CoinsAmount)));
        game.WaitForWidget("StarterBundle/Root");
        game.Tap(Key.Escape);
        GoHome(game);

        game.OpenCubDetails();
        // A young cub cannot be released; the button is used only after GrowUp.
        Assert.False(game.IsShowing("CubDetails/Release"));
        Feed(game);
        Stroke(game);
        game.Click("CubDetails/Health/Act");
        Assert.StartsWith("00:02:0", game.TextOf("CubDetails/Health/Timer"));

        GrowUp(game);
        game.OpenCubDetails();
        game.Click("CubDetails/Release");
        // Release takes its time: the cub's object goes inactive only when it is over, so the wait
        // allows 30 seconds.
        game.WaitUntil(() => !CubesCreator.Instance!.GetCub(0)!.IsActive, seconds: 30f);
        Assert.True(game.IsShowing("NoCubs"));

        game.Restart();
        GoHome(game);
        game.Do(() => Assert.Equal((0, 1), (CubesCreator.Instance!.cubes.Count, RpgData.TotalCubsReleased)));
        game.OpenFamilyBar();
        game.Click("Breed");
        // The second cub costs 1000 against 500 for the first, and the price must not fall back
        // although no cub is left.
        Assert.Equal("1000", game.TextOf("BreedWindow/Buy"));
    }

    [Fact]
    public void The_travel_buttons_lead_home_and_out_again_with_or_without_the_family()
    {
        using GameDriver game = GameDriver.StartPlaying(() =>
        {
            RpgData.FindMate = true;
            CubSystem.AddCub("Mango", isBoy: true);
        });
        // The cub and the mate make the 2 followers; hunting alone must bring neither.
        foreach ((string button, int followers) in new[] { ("HuntAlone", 0), ("HuntTogether", 2) })
        {
            GoHome(game);
            game.Click(button);
            game.WaitForScene(SceneNames.Game);
            game.WaitForPlayer();
            Assert.Equal(
                followers,
                game.Ask(() => Stage.FindAll<CubSceneConfigurator>().Count + Stage.FindAll<MateSizeController>().Count)
            );
        }

        game.OpenCubDetails();
        game.Do(() =>
        {
            // Out on the hunt there is no den cub, not even an inactive one, and the cub's window
            // has to open without it.
            Assert.Empty(Stage.FindAll<CubController>(includeInactive: true));
            Assert.True(CubSkinChangerNGUIController.Instance!.Root.IsActive);
        });
    }

    [Fact]
    public void The_ways_out_of_the_den_wait_on_the_shore_whatever_opens_them_in_the_pond() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Home, () => RpgData.FindMate = true),
            game =>
            {
                game.WaitForPlayer();
                Vector3 shore = Player.Owner.Position;
                Vector3 pond = Stage.FindAll<EnterWater>().First().Owner.Get<CollisionPond>().Bounds.Center;
                game.Teleport(pond.X, pond.Z);
                game.Wait(0.5f);
                Assert.False(game.IsShowing("HuntAlone"));
                // As the cub's windows do when they close after a release in the water.
                HomeActionsNGUIController.Instance!.Open();
                // Two frames give the buttons time to appear, so that their absence means
                // something.
                game.Step(2);
                Assert.False(game.IsShowing("HuntAlone"));
                game.Teleport(shore.X, shore.Z);
                game.Wait(0.5f);
                Assert.True(game.IsShowing("HuntAlone"));
            }
        );

    [Fact]
    public void The_family_runs_alongside_joins_the_fight_and_comes_along_to_drink() =>
        GameDriver.Play(
            GameOptions.In(
                SceneNames.Game,
                () =>
                {
                    RpgData.FindMate = true;
                    CubSystem.AddCub("Mango", isBoy: true);
                    CubSystem.AddCub("Pebble", isBoy: false);
                }
            ),
            game =>
            {
                game.WaitForPlayer();
                game.Teleport(4f, -66f, heading: 270f);
                game.Wait(3f);
                // The mate and the two cubs.
                Assert.Equal(3, Player.Pets.Count);

                game.Hold(Key.W);
                game.Hold(Key.LeftShift);
                game.Wait(7f);
                // Judged by the farthest pet, so a single straggler after the run fails the test.
                Assert.InRange(Player.Pets.Max(pet => pet.DistanceToPlayer), 0f, PackSpread);
                game.Release(Key.LeftShift);
                game.Release(Key.W);

                game.Wait(1.5f);
                LiveSystem prey = game.SpawnAhead("Wildebeest", 2.6f, turn: 90f).Get<LiveSystem>();
                game.Tap(Key.F);
                game.WaitUntil(() => !prey.FullHealth());
                // The player bites only once, so a fall below this value has to come from the
                // pack, and it has to come within PetAi.ATTACK_TIME.
                int bitten = prey.CurrentHealth;
                Assert.All(Player.Pets, pet => Assert.NotEqual(PetAi.AiState.STATE_WANDERING, pet.State));
                game.WaitUntil(() => prey.CurrentHealth < bitten, seconds: PetAi.ATTACK_TIME);

                // Drinking sends the family to eat with nothing to face.
                game.Teleport(-2f, -42f);
                game.Hold(Key.W);
                game.WaitUntil(() => DrinkNGUIController.Instance!.Root.IsActive);
                game.Release(Key.W);
                game.Hold(Key.E);
                game.Wait(0.5f);
                // One pet eating while the player drinks is enough, but once the key is released
                // none may go on.
                Assert.Contains(Player.Pets, pet => pet.State == PetAi.AiState.STATE_EATING);
                game.Wait(2f);
                game.Release(Key.E);
                game.Wait(0.5f);
                Assert.DoesNotContain(Player.Pets, pet => pet.State == PetAi.AiState.STATE_EATING);
            }
        );

    /// <summary>
    /// Needs a scene where the home key works, and returns only when the player is there in the
    /// den.
    /// </summary>
    private static void GoHome(GameDriver game)
    {
        game.WaitForPlayer();
        game.Tap(Key.H);
        game.WaitForScene(SceneNames.Home);
        game.WaitForPlayer();
    }

    private static void FindTheMate(GameDriver game)
    {
        game.Tap(Key.K);
        game.Wait(0.5f);
        game.Click("Breed");
        game.Click("FindMate/Ok");
        game.Tap(Key.Escape);

        // Asked of the spawner, so the script works wherever the mate has been placed.
        Vector3 mate = game.Ask(() => GameFamilySpawner.Instance!.mate!.Position);
        game.Do(() => Assert.True(GameFamilySpawner.Instance!.mate!.GetInChildren<MapNGUIMarker>().isVisible()));
        // Seven units away does not count as finding: the flag has to stay false here and turn
        // true only on the walk to within 2.2.
        game.Teleport(mate.X, mate.Z + 7f, heading: 180f);
        Assert.False(game.Ask(() => RpgData.FindMate));
        game.SteerTo(mate.X, mate.Z, within: 2.2f);
        Assert.True(game.Ask(() => RpgData.FindMate));
        game.Do(() => Assert.Null(GameFamilySpawner.Instance!.mate!.FindInChildren<MapNGUIMarker>()));
    }

    private static void Breed(GameDriver game)
    {
        game.OpenFamilyBar();
        game.Click("Breed");
        game.Wait(0.3f);
        // This first try has no name and must be turned down. The 500 coins checked later show
        // that it cost nothing.
        game.Click("BreedWindow/Buy");
        Assert.Equal("Enter a name first", game.TextOf("BreedWindow/Notice"));
        game.TypeInto("CubName", "Mango");
        game.Click("Sexes/Girl");
        game.Click("BreedWindow/Buy");

        // Timeline of the love scene: its own camera is on at 6 seconds, there is still no cub and
        // no payment at 15, and at 16 the cub stands there at a scale of 0.6 with the player's
        // camera back.
        game.Wait(6f);
        game.Do(() => Assert.True(Camera.Main!.Owner.IsWithin(MakeLoveController.Instance!.Owner)));
        game.Wait(9f);
        game.Do(() => Assert.Equal((0, 500), (CubSystem.GetCubIds().Length, RpgData.CoinsAmount)));
        game.Wait(1f);
        game.Do(() =>
        {
            Assert.Equal(GameController.Instance!.PlayerCamera!.Owner, Camera.Main!.Owner);
            Assert.Equal(0.6f, CubesCreator.Instance!.GetCub(0)!.LocalScale.X, Tolerance);
        });
    }

    private static void Feed(GameDriver game)
    {
        game.Click("CubDetails/Hunger/Act");
        game.Wait(2.6f);
        Vector2 plate = game.Reach("Serving/Ham");
        // Dropped away from the cub, the ham has to return to its plate with the meat unspent.
        game.Drag(plate, new Vector2(200f, 400f));
        game.Wait(1.3f);
        Assert.Equal(plate, game.Reach("Serving/Ham"));
        Assert.Equal(1, game.Ask(() => RpgData.MeatCount));

        float before = game.Ask(() => Cub.hungerLevel);
        // Dropped in the middle of the screen, the same ham has to feed the cub, raise hunger by a
        // third and leave the plate empty.
        game.Drag(plate, game.Runtime.ScreenSize / 2f);
        game.Step();
        Assert.Equal(before + 0.333f, game.Ask(() => Cub.hungerLevel), Tolerance);
        Assert.False(game.IsShowing("Serving/Ham"));
        game.Tap(Key.Escape);
        game.Wait(0.3f);
    }

    private static void Stroke(GameDriver game)
    {
        game.Click("CubDetails/Joy/Act");
        game.MoveMouse(game.Runtime.ScreenSize / 2f);
        float before = game.Ask(() => Cub.joyLevel);
        game.Hold(MouseButton.Left);
        // Just under two seconds of holding must bring nothing yet; joy may only have sunk by
        // itself meanwhile.
        game.Wait(1.9f);
        Assert.InRange(game.Ask(() => Cub.joyLevel), 0f, before);

        // The bar must run down again before holding on counts for anything.
        game.Wait(5f);
        // Joy grows in steps of 0.2: one by 6.9 seconds of holding, the second by 8.9.
        Assert.Equal(before + 0.2f, game.Ask(() => Cub.joyLevel), Tolerance);
        game.Wait(2f);
        Assert.Equal(before + 0.4f, game.Ask(() => Cub.joyLevel), Tolerance);
        game.Release(MouseButton.Left);
        game.Click("CloseUp/Back");
        game.Wait(0.3f);
        // A goal shows that the cub goes its own way again after the close-up.
        game.Do(() => Assert.NotNull(CubesManager.Instance!.CubController!.Goal));
    }

    // A visit every seven minutes keeps the needs full, so the cub grows at its best pace: in five hours.
    private static void GrowUp(GameDriver game)
    {
        float start = game.Ask(() => Cub.progress);
        game.Do(LookAfterTheCub);
        // These seven minutes pass with the game closed, so growth while away is tested too: 7 of
        // 300 minutes add about 0.023.
        game.Restart(away: TimeSpan.FromMinutes(7));
        GoHome(game);
        Assert.Equal(start + 7f / 300f, game.Ask(() => Cub.progress), tolerance: 0.0005f);

        // 42 visits of 7 minutes make 294, and with the 7 before them 301, just over the 300
        // needed. The clock moves here without a restart, so the timers are updated by hand.
        for (int visit = 0; visit < 42; visit++)
        {
            game.Do(LookAfterTheCub);
            game.Clock.Advance(TimeSpan.FromMinutes(7));
            game.Do(() => CubSystem.UpdateTimers());
        }
        // The scale of a grown cub, against 0.6 at birth.
        game.Do(() => Assert.Equal(0.9f, CubesCreator.Instance!.GetCub(0)!.LocalScale.X, Tolerance));
    }

    /// <summary>
    /// Calls CubSystem directly, past the windows that Feed and Stroke go through. The rounds are
    /// repeated because one helping fills only part of a need: five steps of 0.2, as seen in
    /// Stroke, add up to 1.
    /// </summary>
    private static void LookAfterTheCub()
    {
        for (int helping = 0; helping < 5; helping++)
        {
            CubSystem.FeedCub(0);
            CubSystem.PlayWithCub(0);
            CubSystem.HealCub(0);
        }
    }
}
