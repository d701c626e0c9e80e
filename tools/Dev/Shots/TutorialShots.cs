/*
 * Plays the tutorial from the first start to the savannah, then shows the den's dialogs and some
 * older screens. FirstRun is a single chain: each dialog or overlay has to be answered before the
 * next one is waited for. TakeDialog and Step both wait for their widget, let some time pass and
 * take the picture, but TakeDialog also reads the dialog to its end, while Step leaves the answer
 * to its caller.
 */
namespace Sarvoki.Dev;

internal static class TutorialShots
{
    /// <summary>
    /// FirstRun steers to within 4 of this point before it waits for the quest button.
    /// </summary>
    private const float GoalX = -1.5f;
    private const float GoalZ = 12f;

    [Shot]
    private static void FirstRun(Studio studio)
    {
        using GameDriver game = studio.Start();
        game.WaitForScene(SceneNames.Tutorial);
        TakeDialog(studio, game, 2.5f, "01-greeting");

        game.WaitForWidget("Name/Ok");
        studio.TakeAfter(game, 0.5f, "02-name");
        // Confirmed with no name typed, to picture the complaint; the window stays open for the
        // typing below.
        game.Click("Name/Ok");
        studio.TakeAfter(game, 0.3f, "03-name-missing");
        game.TypeInto("Name/Input", "Ashanti");
        game.Click("Female");
        game.Click("Name/Ok");

        TakeDialog(studio, game, 2f, "04-walk");

        Step(studio, game, "Joystick", "05-joystick");
        game.Tap(Key.W);
        Step(studio, game, "Run", "06-run");
        game.Tap(Key.LeftShift);
        // Held for the whole way and released only on arrival.
        game.Hold(Key.LeftShift);
        game.SteerTo(GoalX, GoalZ, within: 4f);
        game.Release(Key.LeftShift);

        Step(studio, game, "QuestShow", "07-quest-button");
        game.Click("Overlays/QuestShow");
        Step(studio, game, "QuestDesc", "08-quest");
        game.Click("Overlays/QuestDesc");
        Step(studio, game, "QuestHelpClose", "09-quest-help");
        game.Click("Overlays/QuestHelpClose");

        TakeDialog(studio, game, 2f, "10-hunt");
        Step(studio, game, "Attack", "11-attack");
        game.Tap(Key.F);
        studio.TakeAfter(game, 1.5f, "12-warthog");
        Fight(game);

        Step(studio, game, "Claim", "13-claim");
        game.Click("Overlays/Claim");
        Step(studio, game, "LevelUp", "14-level-up");
        game.Click("Overlays/LevelUp");
        Step(studio, game, "StatsAdd", "15-stats-add");
        game.Click("Overlays/StatsAdd");
        Step(studio, game, "StatsClose", "16-stats-close");
        game.Tap(Key.Enter);

        TakeDialog(studio, game, 2.5f, "17-farewell");
        game.WaitForWidget("Way/Out");
        studio.TakeAfter(game, 0.5f, "18-way-out");
        game.Click("Way/Out");
        game.WaitForScene(SceneNames.Game);
        game.WaitForPlayer();
        studio.TakeAfter(game, 2f, "19-savannah");
    }

    [Shot]
    private static void DenDialogs(Studio studio)
    {
        using GameDriver game = studio.Start(
            GameOptions.In(
                SceneNames.Home,
                () =>
                {
                    // With both first-time keys gone and FindMate set, the intro and then the mate
                    // dialog are waited for below.
                    LocalStorage.DeleteKey(DenCutScenes.FirstTimeKey);
                    LocalStorage.DeleteKey(DenCutScenes.FirstTimeMateKey);
                    (RpgData.FindMate, RpgData.IsRated) = (true, true);
                }
            )
        );
        game.WaitForPlayer();
        TakeDialog(studio, game, 3.5f, "intro");
        TakeDialog(studio, game, 3f, "mate");

        // Added only when both dialogs have been read, because the family tip comes with the first
        // cub.
        game.Do(() => CubSystem.AddCub("Mango", isBoy: true));
        game.WaitForWidget("Tips/Family");
        studio.TakeAfter(game, 0.6f, "first-cub-tip");
        game.Tap(Key.Enter);
        game.WaitForWidget("Tips/Pastimes");
        studio.TakeAfter(game, 0.6f, "pastimes-tip");
    }

    [Shot]
    private static void OlderTutorialScreens(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = "Sandbox", IsTutorialEnded = true });
        game.Wait(1f);
        game.Click("Replay");
        game.WaitForWidget("Speech/Next");
        studio.TakeAfter(game, 3f, "twin");
        game.Do(() => BreedTutorialController.Instance!.Open());
        studio.TakeAfter(game, 1f, "breed-help");
    }

    /// <summary>
    /// Does not answer the overlay. The caller must click it or press its key, or the next wait has
    /// nothing to wait for.
    /// </summary>
    private static void Step(Studio studio, GameDriver game, string overlay, string detail)
    {
        game.WaitForWidget("Overlays/" + overlay);
        studio.TakeAfter(game, 0.6f, detail);
    }

    /// <summary>Pictures a dialog once its first words are typed, then reads it through.</summary>
    private static void TakeDialog(Studio studio, GameDriver game, float typing, string detail)
    {
        game.WaitForWidget("Speech/Next");
        // The callers allow between 2 and 3.5 seconds of typing, depending on the dialog.
        studio.TakeAfter(game, typing, detail);
        ReadDialog(game);
    }

    private static void ReadDialog(GameDriver game)
    {
        // Ends as soon as the button is gone, or after 12 taps, which is about 12 seconds at 0.8 +
        // 0.2 a tap. The longer wait comes before the tap, and the short one lets the window
        // change before it is looked at again.
        for (int taps = 0; taps < 12 && game.IsShowing("Speech/Next"); taps++)
        {
            game.Wait(0.8f);
            game.Tap(Key.Enter);
            game.Wait(0.2f);
        }
    }

    /// <summary>
    /// Each round looks at the warthog afresh and does one thing: it stops if the animal is dead,
    /// steers closer if it is beyond the player's hit distance, and otherwise strikes once. After
    /// 300 rounds it returns without a word.
    /// </summary>
    private static void Fight(GameDriver game)
    {
        for (int tries = 0; tries < 300; tries++)
        {
            bool isOver = game.Ask(() =>
            {
                // Single throws unless exactly one MobAi is on the stage, so this suits only a
                // scene with one such animal.
                MobAi warthog = Stage.FindAll<MobAi>().Single();
                RpgPlayerController player = RpgPlayerController.Instance!;
                if (warthog.LS.isDead())
                    return true;
                if (Vector3.Distance(warthog.Owner.Position, player.Owner.Position) > player.STATS.hitDistance)
                    game.SteerTo(warthog.Owner.Position.X, warthog.Owner.Position.Z, within: 2f);
                else
                    game.Tap(Key.F);
                return false;
            });
            if (isOver)
                return;
        }
    }
}
