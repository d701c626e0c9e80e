namespace Sarvoki.Tests;

/// <summary>
/// A new player who never touches the mouse: every window by Tab, the arrows, Enter and Esc, every step by what the
/// camera shows, and a decision no oftener than a person makes one.
/// </summary>
public sealed class KeysJourney
{
    private const float GoalX = -1.5f;
    private const float GoalZ = 12f;
    private const int CubPrice = 500;
    private const string Decor = "Flowers";
    private const float BuildingSeconds = 62f;

    // Set to a folder, the journey leaves a picture of every place on the way there.
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("SARVOKI_KEYS_PICTURES");

    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Fact]
    public void From_an_empty_data_folder_the_tutorial_is_played_to_the_savannah_by_keys_alone() =>
        GameDriver.Play(
            new GameOptions(),
            game =>
            {
                game.WaitForScene(SceneNames.Tutorial);
                ReadDialog(game);
                Introduce(game, "Ashanti");
                ReadDialog(game);
                Walk(game);
                ReadTheQuest(game);
                ReadDialog(game);
                Hunt(game);
                Grow(game);
                ReadDialog(game);

                game.WaitForWidget("Way/Out");
                Snap(game, "tutorial-to-the-savannah");
                game.Press(Key.Enter);
                game.WaitForScene(SceneNames.Game);
                game.WaitForPlayer();
                Assert.Equal(
                    ("Ashanti", false, true),
                    (RpgData.PlayerName, RpgData.IsPlayerBoy, RpgData.IsGameTutorialEnded)
                );
            }
        );

    [Fact]
    public void From_the_savannah_the_first_cub_and_a_built_decor_piece_by_keys_alone() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => (RpgData.CoinsAmount, RpgData.IsRated) = (CubPrice + 200, true)),
            game =>
            {
                game.WaitForPlayer();
                FindTheMate(game);
                game.Press(Key.H);
                game.WaitForScene(SceneNames.Home);
                game.WaitForPlayer();
                Dismiss(game);
                HaveACub(game);
                Dismiss(game);
                Build(game);
                Assert.Single(CubSystem.GetCubIds());

                // Out again with the family, by the travel button that Tab reaches in play.
                game.RingByKeys("HuntTogether");
                Snap(game, "den-hunt-with-family-ringed");
                game.Press(Key.Enter);
                game.WaitForScene(SceneNames.Game);
                game.WaitForPlayer();
            }
        );

    [Fact]
    public void The_windows_of_play_open_walk_and_close_by_keys() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => RpgData.IsRated = true),
            game =>
            {
                game.WaitForPlayer();
                game.Press(Key.Escape);
                game.WaitForWidget("PauseMenu/Resume");
                game.Press(Key.Down);
                Snap(game, "pause-menu-ring");
                Assert.True(game.IsRinged("PauseMenu/Resume"));
                game.Press(Key.Enter);
                Assert.False(game.IsShowing("PauseMenu/Resume"));
                // The gamepad's B goes back as Esc does.
                game.Tap(PadButton.Start);
                game.WaitForWidget("PauseMenu/Resume");
                game.Tap(PadButton.East);
                game.Wait(GameDriver.DecisionSeconds);
                Assert.False(game.IsShowing("PauseMenu/Resume"));

                game.Press(Key.C);
                foreach (string tab in new[] { "CoatsTab", "AnimalsTab", "BadgesTab", "SettingsTab" })
                {
                    game.PressByKeys(tab);
                    Snap(game, "character-window-" + tab.ToLowerInvariant());
                }
                game.Press(Key.Escape);
                Assert.False(AbstractNGUIController.IsFullWindowShowing);

                game.Press(Key.K);
                game.Press(Key.Escape);
                Assert.False(game.IsShowing("HideFamily"));
            }
        );

    private static void Introduce(GameDriver game, string name)
    {
        game.WaitForWidget("Name/Ok");
        // The first Tab rings the name, which then takes the letters.
        game.Press(Key.Tab);
        Assert.True(game.IsRinged("Name/Input"));
        game.Type(name);
        game.Press(Key.Tab);
        game.Press(Key.Right);
        Assert.True(game.IsRinged("Name/Female"));
        Snap(game, "name-window-female-ringed");
        game.Press(Key.Enter);
        game.PressByKeys("Name/Ok");
    }

    private static void Walk(GameDriver game)
    {
        game.WaitForWidget("Overlays/Joystick");
        game.Keep(Key.W, 1f);
        game.WaitForWidget("Overlays/Run");
        game.Hold(Key.LeftShift);
        game.WalkByEye(() => new Vector3(GoalX, 0f, GoalZ), within: 4f);
        game.Release(Key.LeftShift);
    }

    private static void ReadTheQuest(GameDriver game)
    {
        foreach (string lesson in new[] { "Overlays/QuestShow", "Overlays/QuestDesc", "Overlays/QuestHelpClose" })
        {
            game.WaitForWidget(lesson);
            game.Wait(1f);
            game.Press(Key.Enter);
        }
    }

    private static void Hunt(GameDriver game)
    {
        game.WaitForWidget("Overlays/Attack");
        game.Press(Key.F);
        game.Wait(1f);
        MobAi warthog = Stage.FindAll<MobAi>().Single();
        for (int tries = 0; !warthog.LS.isDead(); tries++)
        {
            Assert.True(tries < 200, "The fight never ends");
            if (Vector3.Distance(warthog.Owner.Position, Player.Owner.Position) > Player.STATS.hitDistance)
                game.WalkByEye(() => warthog.Owner.Position, within: Player.STATS.hitDistance * 0.8f, seconds: 10f);
            else
                game.Press(Key.F);
        }
    }

    private static void Grow(GameDriver game)
    {
        foreach (
            string lesson in new[] { "Overlays/Claim", "Overlays/LevelUp", "Overlays/StatsAdd", "Overlays/StatsClose" }
        )
        {
            game.WaitForWidget(lesson);
            game.Wait(1f);
            game.Press(Key.Enter);
        }
    }

    private static void FindTheMate(GameDriver game)
    {
        game.Press(Key.K);
        game.PressByKeys("Breed");
        game.PressByKeys("FindMate/Ok");
        game.Press(Key.Escape);
        game.WalkByEye(() => GameFamilySpawner.Instance!.mate!.Position, within: 2.2f, seconds: 120f);
        game.WaitUntil(() => RpgData.FindMate, seconds: 5f);
        Dismiss(game);
    }

    private static void HaveACub(GameDriver game)
    {
        game.Press(Key.K);
        game.PressByKeys("Breed");
        game.WaitForWidget("BreedWindow/Buy");
        game.RingByKeys("CubName");
        game.Type("Mango");
        game.PressByKeys("Sexes/Girl");
        Snap(game, "breed-window-girl-ringed");
        game.PressByKeys("BreedWindow/Buy");
        game.WaitUntil(() => CubSystem.GetCubIds().Length == 1, seconds: 40f);
        game.Wait(2f);
    }

    private static void Build(GameDriver game)
    {
        game.WalkByEye(() => Stage.FindByName("Decor")!.FindChild(Decor)!.FindChild("Offer")!.Position, within: 1f);
        game.Press(Key.B);
        game.PressByKeys("Buy");
        Snap(game, "decor-bought");
        Dismiss(game);
        game.Wait(BuildingSeconds);
        Dismiss(game);
        game.Do(() => Assert.True(Stage.FindByName("Decor")!.FindChild(Decor)!.Get<ElementToBuy>().Model.ActiveSelf));
        Snap(game, "decor-built");
    }

    /// <summary>Takes away whatever window came up by its back key: a reward, a badge, an offer.</summary>
    private static void Dismiss(GameDriver game)
    {
        for (int tries = 0; Ui.IsModalShowing && tries < 6; tries++)
            game.Press(Key.Escape);
    }

    private static void ReadDialog(GameDriver game)
    {
        game.WaitForWidget("Speech/Next");
        for (int taps = 0; game.IsShowing("Speech/Next"); taps++)
        {
            Assert.True(taps < 12, "The dialog does not end");
            game.Wait(0.6f);
            game.Press(Key.Enter);
        }
    }

    private static void Snap(GameDriver game, string name)
    {
        if (PictureFolder is not null)
            game.Screenshot(Path.Combine(PictureFolder, $"keys-{name}.png"));
    }
}
