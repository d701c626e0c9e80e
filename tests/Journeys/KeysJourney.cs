/*
 * Plays the game by keys alone, from an empty save through the tutorial to a first cub and a
 * finished decor piece, and walks the windows of play in a second test. The long journey runs in a
 * fixed order: the tutorial's lessons, earning coins by quests, finding the mate, then the den,
 * where cub and decor are paid for. Travel, Dismiss and ReadDialog carry most steps, clearing
 * windows and speech that would otherwise take the keys. Loops have limits, so a stuck game fails
 * the test or turns the player elsewhere.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

/// <summary>
/// A new player who never touches the mouse: every window by Tab, the arrows, Enter and Esc, every step by what the
/// camera shows, and a decision no oftener than a person makes one.
/// </summary>
public sealed class KeysJourney
{
    private const float GoalX = -1.5f;
    private const float GoalZ = 12f;
    private const int DecorPrice = 100;
    /// <summary>
    /// Measured in time played since the start, tutorial included, and checked before each new
    /// errand.
    /// </summary>
    private const double GiveUpMinutes = 75;
    private const float EatingSeconds = 3f;
    /// <summary>
    /// Counts every step towards the widget, the reading of a dialog on the way included.
    /// </summary>
    private const int LongestTabWalk = 80;
    private const float MeadowX = 8f;
    private const float MeadowZ = -74f;
    private const string Decor = "Flowers";
    /// <summary>
    /// How long Build waits between buying the piece and expecting its model to stand.
    /// </summary>
    private const float BuildingSeconds = 62f;
    /// <summary>
    /// The level note is not yet up 1.8 seconds after a level is reached but is there by 2.4, so
    /// this wait covers it.
    /// </summary>
    private const float LevelNoteSeconds = 2.5f;

    // Set to a folder, the journey leaves a picture of every place on the way there.
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("SARVOKI_KEYS_PICTURES");

    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Fact]
    public void From_an_empty_data_folder_to_the_first_cub_and_a_built_decor_piece_by_keys_alone() =>
        GameDriver.Play(
            new GameOptions(),
            game =>
            {
                // With no options and no save, the game opens in the tutorial.
                game.WaitForScene(SceneNames.Tutorial);
                ReadDialog(game);
                Introduce(game, "Ashanti");
                ReadDialog(game);
                Walk(game);
                ReadTheQuest(game);
                ReadDialog(game);
                HuntTheWarthog(game);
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

                // Earns the price of both purchases at once, because nothing more is earned after
                // the player goes home.
                EarnEnough(game, RpgData.PriceForCub + DecorPrice);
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
                RingInPlay(game, "HuntTogether");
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
                // Nothing needs to be ringed when the menu opens; the first arrow rings Resume,
                // and Enter then works it.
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

                // K opens the family bar, and Escape must put it away again.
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
        // Tab leaves the name field for the choice of sex, and the arrow moves within that choice.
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
        // A second of walking answers the first lesson and brings up the one about running.
        game.Keep(Key.W, 1f);
        game.WaitForWidget("Overlays/Run");
        // Shift stays down for the whole way, since the lesson asks for a run and not a walk.
        game.Hold(Key.LeftShift);
        game.WalkByEye(() => new Vector3(GoalX, 0f, GoalZ), within: 4f);
        game.Release(Key.LeftShift);
    }

    private static void ReadTheQuest(GameDriver game)
    {
        // The lessons come one after another, and Enter closes each, so the order here must match
        // the order in which the tutorial shows them.
        foreach (string lesson in new[] { "Overlays/QuestShow", "Overlays/QuestDesc", "Overlays/QuestHelpClose" })
        {
            game.WaitForWidget(lesson);
            game.Wait(1f);
            game.Press(Key.Enter);
        }
    }

    private static void HuntTheWarthog(GameDriver game)
    {
        game.WaitForWidget("Overlays/Attack");
        game.Press(Key.F);
        game.Wait(1f);
        // Fails unless the tutorial holds exactly one animal, so the fight cannot be with the
        // wrong one.
        MobAi warthog = Stage.FindAll<MobAi>().Single();
        for (int tries = 0; !warthog.LS.isDead(); tries++)
        {
            Assert.True(tries < 200, "The fight never ends");
            // Stops at eight tenths of the bite's reach, which leaves room for the animal to move
            // before the next bite. A walk is also cut at 10 seconds, so the distance is looked at
            // again.
            if (Vector3.Distance(warthog.Owner.Position, Player.Owner.Position) > Player.STATS.hitDistance)
                game.WalkByEye(() => warthog.Owner.Position, within: Player.STATS.hitDistance * 0.8f, seconds: 10f);
            else
                game.Press(Key.F);
        }
    }

    private static void Grow(GameDriver game)
    {
        // Claiming the reward leads to the level, its points and the closing of that window. Each
        // lesson waits for the one before it, so the order matters.
        foreach (
            string lesson in new[] { "Overlays/Claim", "Overlays/LevelUp", "Overlays/StatsAdd", "Overlays/StatsClose" }
        )
        {
            game.WaitForWidget(lesson);
            game.Wait(1f);
            game.Press(Key.Enter);
        }
    }

    /// <summary>Does what the quest card asks, and claims what is done, until the coins are enough.</summary>
    private static void EarnEnough(GameDriver game, int coins)
    {
        // The coins are read again each round, because a claim at the end of one may already be
        // enough. A round that earns nothing is simply followed by another errand until the time
        // is up.
        while (RpgData.CoinsAmount < coins)
        {
            Assert.True(game.TimePlayed.TotalMinutes < GiveUpMinutes, $"Only {RpgData.CoinsAmount} coins");
            Dismiss(game);
            DoTheOpenQuest(game);
            ClaimWhatIsDone(game);
        }
    }

    private static void DoTheOpenQuest(GameDriver game)
    {
        // A fresh errand is asked for each round. One with neither drink, site nor prey does
        // nothing, and the caller's time limit ends a run of those.
        Errand errand = Errand.Next();
        if (errand.IsDrink)
            Drink(game);
        else if (errand.Site is { } site)
            Travel(game, () => site);
        else if (errand.Prey is { } prey)
            HuntAndEat(game, prey);
    }

    private static void HuntAndEat(GameDriver game, MobAi prey)
    {
        // Ends when either side is dead, when the prey has been given up as out of reach, or after
        // 100 decisions.
        for (int tries = 0; !prey.LS.isDead() && !Player.LS.isDead() && !Errand.IsGivenUp(prey) && tries < 100; tries++)
        {
            Dismiss(game);
            if (DistanceTo(prey) <= Player.STATS.hitDistance)
                game.Press(Key.F);
            else if (!Travel(game, () => prey.Owner.Position, within: Player.STATS.hitDistance * 0.8f, seconds: 8f))
                Errand.CouldNotReach(prey);
        }
        // A living prey leaves nothing to eat, and with a full store of meat the meal is skipped.
        if (!prey.LS.isDead() || RpgData.MeatCount >= RpgData.MeatCountMax)
            return;
        game.Wait(1.5f);
        Travel(game, () => prey.Owner.Position, within: 1.5f);
        if (game.IsShowing("Eat"))
            game.Keep(Key.E, EatingSeconds);
    }

    private static void Drink(GameDriver game)
    {
        // From the south, so that the last steps face the water.
        Travel(game, () => Errand.ByTheWaterhole);
        // Two units further on brings the player to the water's edge, and the tighter distance
        // makes the last stretch exact.
        Travel(game, () => Errand.ByTheWaterhole + Vectors.Forward * 2f, within: 0.5f);
        game.Hold(Key.W);
        // Walks on until the drink panel shows, looking up to 12 times. If it never does, the
        // player steps back, so the next attempt starts from another place.
        for (int looks = 0; looks < 12 && !DrinkNGUIController.Instance!.Root.IsActive; looks++)
            game.Wait(GameDriver.DecisionSeconds);
        game.Release(Key.W);
        if (DrinkNGUIController.Instance!.Root.IsActive)
            game.Keep(Key.E, 2.2f);
        else
            game.Keep(Key.S, 1f);
    }

    /// <summary>
    /// Walks by eye, and answers whether it got there; a player who is stuck backs off and turns to something else, as
    /// a real one would.
    /// </summary>
    private static bool Travel(GameDriver game, Func<Vector3> place, float within = 1.5f, float seconds = 20f)
    {
        Dismiss(game);
        try
        {
            // Takes a function and not a point, so that a moving animal is followed to where it is
            // now.
            game.WalkByEye(place, within, seconds);
            return true;
        }
        catch (DriverException)
        {
            game.Keep(Key.S, 1f);
            return false;
        }
    }

    private static void ClaimWhatIsDone(GameDriver game)
    {
        Dismiss(game);
        // Looks for claims afresh after each one, since a claim can change what is on the screen.
        while (
            game.Clickables().Find(clickable => clickable.Path.EndsWith("/Claim", StringComparison.Ordinal))
                is { Path: { } claim }
        )
        {
            game.PressByKeys(claim);
            game.Wait(0.5f);
            Dismiss(game);
        }
    }

    private static void FindTheMate(GameDriver game)
    {
        // Out on the hunts the player may have met the mate already.
        if (RpgData.FindMate)
            return;
        // A level reached on the last hunt shows its note a moment later, and a person closes it first.
        game.Wait(LevelNoteSeconds);
        Dismiss(game);
        game.Press(Key.K);
        // Without a mate the Breed button leads to the offer to search for one. Once the mate is
        // found, the same button opens the window for a cub.
        game.PressByKeys("Breed");
        game.PressByKeys("FindMate/Ok");
        game.Press(Key.Escape);
        // The radar shows the mate past the open meadow where the savannah begins; a player runs there first.
        game.Hold(Key.LeftShift);
        Travel(game, () => new Vector3(MeadowX, 0f, MeadowZ), within: 4f, seconds: 120f);
        game.Release(Key.LeftShift);
        // Up to three walks, because each may be cut short by its time limit or an obstacle.
        // Meeting the mate sets FindMate, which ends the loop early.
        for (int tries = 0; tries < 3 && !RpgData.FindMate; tries++)
        {
            Travel(game, () => GameFamilySpawner.Instance!.mate!.Position, within: 2.2f, seconds: 60f);
        }

        game.WaitUntil(() => RpgData.FindMate, seconds: 5f);
        Dismiss(game);
    }

    private static void HaveACub(GameDriver game)
    {
        game.Press(Key.K);
        game.PressByKeys("Breed");
        game.WaitForWidget("BreedWindow/Buy");
        // Only rings the field, so that the letters typed next go into it.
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
        // The offer beside the piece has to be near before B opens its purchase.
        game.WalkByEye(() => Stage.FindByName("Decor")!.FindChild(Decor)!.FindChild("Offer")!.Position, within: 1f);
        game.Press(Key.B);
        game.PressByKeys("Buy");
        Snap(game, "decor-bought");
        Dismiss(game);
        // Building takes game time, and a window may come up meanwhile, so one is dismissed before
        // the model is checked.
        game.Wait(BuildingSeconds);
        Dismiss(game);
        game.Do(() => Assert.True(Stage.FindByName("Decor")!.FindChild(Decor)!.Get<ElementToBuy>().Model.ActiveSelf));
        Snap(game, "decor-built");
    }

    /// <summary>Takes away whatever window came up by its back key: a reward, a badge, an offer.</summary>
    private static void Dismiss(GameDriver game)
    {
        // Stops after six presses even if a window is still up, so a window that Escape cannot
        // close does not hang the journey here.
        for (int tries = 0; Ui.IsModalShowing && tries < 6; tries++)
            game.Press(Key.Escape);
    }

    /// <summary>Tabs to a button of the HUD, and reads out the elder first whenever he speaks up on the way.</summary>
    private static void RingInPlay(GameDriver game, string widget)
    {
        for (int steps = 0; !game.IsRinged(widget); steps++)
        {
            Assert.True(steps < LongestTabWalk, $"Tab never leads to {widget}");
            // The elder's speech has to be read to its end before Tab can go on towards the
            // button.
            if (game.IsShowing("Speech/Next"))
                ReadDialog(game);
            else
                game.Press(Key.Tab);
        }
    }

    private static void ReadDialog(GameDriver game)
    {
        game.WaitForWidget("Speech/Next");
        // The number of lines is not fixed, so Enter is pressed until the Next button is gone,
        // with a limit of 12.
        for (int taps = 0; game.IsShowing("Speech/Next"); taps++)
        {
            Assert.True(taps < 12, "The dialog does not end");
            game.Wait(0.6f);
            game.Press(Key.Enter);
        }
    }

    private static void Snap(GameDriver game, string name)
    {
        // Without a picture folder this does nothing, so the journey runs the same either way.
        if (PictureFolder is not null)
            game.Screenshot(Path.Combine(PictureFolder, $"keys-{name}.png"));
    }
}
