/*
 * Checks the HUD and its windows in a running game: pausing, eating, drinking, carrying, the
 * special attack and the preview modes. A test sends keys and clicks through the driver, lets game
 * time pass with Wait or Step, then reads the screen or asks the game for its own state. Where
 * keys would be a slow way to a state, Do calls the controllers directly. The waits belong to the
 * checks, because prompts, fades and notes take time to come and go.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

public sealed class HudJourney
{
    [Fact]
    public void ThePauseMenuStopsTheGameRestartsItAndLeadsToTheMainMenu()
    {
        using GameDriver game = GameDriver.StartPlaying(GameOptions.In(SceneNames.Game) with { Language = "ru" });
        Vector3 start = game.PlayerPosition;
        // Moves the player off the start, so that the return to it after the restart can be
        // measured.
        game.Hold(Key.W, 1f);

        game.Tap(Key.Escape);
        game.Wait(0.4f);
        Assert.Empty(game.FindTextFaults());
        Vector3 pausedAt = game.PlayerPosition;
        game.Hold(Key.W, 0.5f);
        Assert.Equal(pausedAt, game.PlayerPosition);
        game.Tap(Key.Escape);
        game.Wait(0.2f);
        Assert.Equal((1f, false), (game.Ask(() => Time.Scale), game.IsShowing("Resume")));

        // Opening the menu with the pad also turns the key hints to pad buttons, which the jump
        // hint shows.
        game.Tap(PadButton.Start);
        game.Wait(0.4f);
        Assert.Equal("A", game.TextOf("Jump/Hint"));
        game.Click("PauseMenu/Restart");
        // The restart fades: the black is still up after one second and has to be gone after two
        // and a half.
        game.Wait(1f);
        Assert.True(game.IsShowing("Blackout"));
        game.Wait(1.5f);
        Assert.False(game.IsShowing("Blackout"));
        Assert.True(Vector3.Distance(start, game.PlayerPosition) < 0.3f);

        game.Click("Corner/Pause");
        game.Wait(0.4f);
        game.Click("MainMenu");
        game.WaitForScene(SceneNames.Start);
        game.Wait(0.5f);
        // The scene was left from the pause menu, and a stopped clock must not follow the player
        // into the start scene.
        Assert.Equal(1f, game.Ask(() => Time.Scale));
    }

    [Fact]
    public void OnlineNothingIsEatenOrCarriedAndTheMainMenuOffersNoWayBack()
    {
        using GameDriver ann = GameDriver.StartOnline();
        using GameDriver bob = GameDriver.StartOnline(new GameOptions { Alongside = ann });
        // Asks for both prompts directly, so that their absence comes from playing online and not
        // from having nothing in reach.
        bob.Do(() => EatNGUIController.Instance!.ShowEatUI(true));
        bob.Do(() => GrabNGUIController.Instance!.ShowGrabUI(true));
        bob.Step(2);
        Assert.False(bob.IsShowing("Prompts/Eat") || bob.IsShowing("Prompts/Grab"));
        // Two players are in the room, and the map has to follow this game's own one.
        Assert.True(bob.Ask(() => MapNGUIController.Instance!.playerTransform == RpgPlayerController.Instance!.Owner));

        bob.Tap(Key.Escape);
        bob.Wait(0.4f);
        bob.Click("MainMenu");
        bob.WaitForScene(SceneNames.Start);
        bob.Wait(0.5f);
        Assert.False(bob.IsShowing("Reconnect"));
        Assert.Equal(1, ann.Ask(() => Rooms.Members.Count));
    }

    [Fact]
    public void OneMealPaysOnceHoweverOftenItsPanelOpenedAndAMealThatHasGonePaysNothing()
    {
        using GameDriver game = GameDriver.StartPlaying();
        int reward = game.Ask(() => RpgPlayerController.Instance!.STATS.rewardXp);
        ServeAMeal(game);
        // The panel is already open from serving the meal. Opening it again must not make the meal
        // pay twice.
        game.Do(() => EatNGUIController.Instance!.Open());
        // Eating needs the key held for longer than 1.6 seconds, so this hold pays nothing, while
        // the 3 seconds after it are enough.
        game.Hold(Key.E, 1.6f);
        Assert.Equal(0, Experience(game));
        game.Hold(Key.E, 3f);
        Assert.Equal(reward, Experience(game));
        Assert.StartsWith("1/", game.TextOf("Purse/Meat"));
        Assert.False(game.IsShowing("Prompts/Eat"));

        ServeAMeal(game);
        game.Hold(Key.E);
        game.Wait(1.5f);
        // The meal vanishes 1.5 seconds into the hold, before it is finished. The total must stay
        // at the single reward of the first meal.
        game.Do(() => Stage.FindByName("Meal")!.Destroy());
        game.Wait(1f);
        Assert.Equal(reward, Experience(game));

        int drinks = 0;
        Action onDrunk = () => drinks++;
        // E is still down from the lost meal and has to come up before it can be pressed anew for
        // the drink.
        game.Release(Key.E);
        game.Do(() =>
        {
            // The same handler is attached twice on purpose, and one drink must still call it
            // once.
            DrinkNGUIController.Instance!.DrinkButton.Attach(onDrunk);
            DrinkNGUIController.Instance.DrinkButton.Attach(onDrunk);
            DrinkNGUIController.Instance.Open();
        });
        // The key works the button once it shows.
        game.Wait(0.3f);
        game.Hold(Key.E, 4f);
        Assert.Equal(1, drinks);
    }

    [Fact]
    public void TheGrabButtonShowsWhatItWillDoEvenWhenItIsPressedInHaste()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Do(() =>
            Resources
                .Require<Template>("Prefabs/Bone")
                .Spawn(setUp: bone => bone.Position = RpgPlayerController.Instance!.Owner.Position)
        );
        game.WaitForWidget("Prompts/Grab");
        game.Tap(Key.G);
        // The second tap follows at once, before the first grab has settled. Whatever the player
        // ends up doing, the button must agree with it: carrying goes with PutDown.
        game.Tap(Key.G);
        game.Wait(1f);
        Assert.True(game.Ask(() => RpgPlayerController.Instance!.IsGrabbing) && game.IsShowing("PutDown"));

        // Dropping without the key shows that the button follows the player's state and not the
        // last key press.
        game.Do(() => RpgPlayerController.Instance!.DropGrabbableImmideately());
        game.WaitForWidget("Prompts/Grab");
        Assert.False(game.IsShowing("PutDown"));
    }

    [Fact]
    public void OfTwoBodiesSideBySideTheSecondIsOfferedOnceTheFirstIsEaten() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game),
            game =>
            {
                game.WaitForPlayer();
                MobAi[] hares = [game.Meet("Hare", 2.6f, turn: 180f), game.Meet("Hare", 3f, turn: 180f)];
                foreach (MobAi hare in hares)
                    hare.Kill();
                game.Wait(1.5f);
                // Standing midway puts both bodies within reach from one spot, so the prompt can
                // pass from one to the other without a step.
                Vector3 between = (hares[0].Owner.Position + hares[1].Owner.Position) / 2f;
                // The first kill's window.
                while (Ui.IsModalShowing)
                    game.Tap(Key.Escape);
                game.SteerTo(between.X, between.Z, within: 0.6f);
                game.WaitForWidget("Prompts/Eat");
                game.Hold(Key.E);
                game.WaitUntil(() => hares.Count(hare => hare.IsEaten) == 1, seconds: 10f);
                // The key comes up as soon as one body is eaten, since a longer hold would start
                // on the other.
                game.Release(Key.E);
                game.Wait(0.5f);
                Assert.True(game.IsShowing("Prompts/Eat") && game.IsShowing("Prompts/Grab"));
            }
        );

    [Fact]
    public void TheSpecialAttackNeedsItsLevelItsEnergyAndItsRest()
    {
        using GameDriver game = GameDriver.StartPlaying(() =>
            LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 4)
        );
        Assert.Equal(0, EnergySpentOnAPress(game));
        Assert.Equal("Unlocks at level 5", game.TextOf("ActionHint"));

        // One point more than the level asks for lifts the player from 4 to 5, the level that
        // unlocks the attack.
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.IncXp(RpgPlayerController.Instance.RPGSYS.MaxXp + 1));
        game.Wait(1.8f);
        // The notice of new points comes first and the level note later: after 1.8 seconds only
        // the first shows, after 2.4 the note is up.
        Assert.True(game.IsShowing("NewPoints") && !game.IsShowing("LevelNote/Ok"));
        game.Wait(0.6f);
        Assert.Contains("special attack", game.TextOf("LevelNote/Description"));
        game.Click("LevelNote/Ok");

        Assert.Equal(20, EnergySpentOnAPress(game));
        // Waits for the attack to start before waiting for its end; otherwise the second wait
        // could pass before the attack began. The press after it then meets the rest period and
        // spends nothing.
        game.WaitUntil(() => RpgPlayerController.Instance!.BEHAVIOR.IsAttacking, 1f);
        game.WaitUntil(() => !RpgPlayerController.Instance!.BEHAVIOR.IsAttacking);
        Assert.Equal(0, EnergySpentOnAPress(game));

        // Lets the rest period run out, so that only the lack of energy can refuse the presses
        // below.
        game.Wait(3f);
        foreach (int energy in new[] { 20, 19 })
        {
            // Takes away all but the given amount. An attack costs 20, and it is refused at
            // exactly 20 as well as at 19, so the player needs more than the price.
            game.Do(() =>
                RpgPlayerController.Instance!.ReduceMana(RpgPlayerController.Instance.CurrentMana() - energy)
            );
            Assert.Equal(0, EnergySpentOnAPress(game));
        }
        Assert.Equal("Not enough energy", game.TextOf("ActionHint"));
    }

    [Fact]
    public void ThePreviewModesAndTheAttackViewsClearTheScreenAndGiveItBack()
    {
        using GameDriver game = GameDriver.StartPlaying();
        (Action<bool> Set, bool KeepsStick)[] modes =
        [
            (on => game.Do(() => RootController.Instance!.SetPreviewMode(on)), false),
            (on => game.Do(() => RootController.Instance!.SetPreviewFeedMode(on)), true),
            (on => game.Do(() => RootController.Instance!.AttackActive(on)), false),
        ];
        // Each mode is switched on and off again in turn. Only the feeding preview leaves the
        // stick on the screen, and after each mode the eat prompt must stay hidden, since nothing
        // is in reach.
        foreach ((Action<bool> set, bool keepsStick) in modes)
        {
            set(true);
            game.Step();
            Assert.Equal((false, keepsStick), (game.IsShowing("PlayerBar"), game.IsShowing("Stick")));
            set(false);
            game.Step();
            Assert.True(game.IsShowing("PlayerBar") && game.IsShowing("Stick") && !game.IsShowing("Prompts/Eat"));
        }
    }

    private static int Experience(GameDriver game) => game.Ask(() => RpgPlayerController.Instance!.RPGSYS.TotalXp);

    /// <summary>
    /// Presses Q once and answers the drop in energy, which is 0 when the attack is refused. The
    /// restore timer is reset first, so that energy coming back does not blur the difference
    /// between the two readings.
    /// </summary>
    private static int EnergySpentOnAPress(GameDriver game)
    {
        game.Do(() => RpgPlayerController.Instance!.ResetRestoreTimer());
        int before = game.Ask(() => RpgPlayerController.Instance!.CurrentMana());
        game.Tap(Key.Q);
        return before - game.Ask(() => RpgPlayerController.Instance!.CurrentMana());
    }

    /// <summary>
    /// Puts a meal at the player's own position with a trigger of radius 2, so it is in reach
    /// without a step. The name lets a test find it again and destroy it.
    /// </summary>
    private static void ServeAMeal(GameDriver game)
    {
        game.Do(() =>
        {
            var meal = new SceneObject("Meal") { Position = RpgPlayerController.Instance!.Owner.Position };
            meal.Add<CollisionSphere>(reach => (reach.Radius, reach.IsTrigger) = (2f, true));
            meal.Add<GenericEatable>();
            meal.Add<Eatable>();
        });
        game.WaitForWidget("Prompts/Eat");
    }
}
