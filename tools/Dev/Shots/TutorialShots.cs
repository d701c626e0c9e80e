namespace Sarvoki.Dev;

internal static class TutorialShots
{
    [Shot]
    private static void FirstRun(Studio studio)
    {
        using GameDriver game = studio.Start();
        game.WaitForScene(SceneNames.Tutorial);
        game.WaitForWidget("Speech/Next");
        game.Wait(2.5f);
        studio.Take(game, "1-greeting");
        NextPhrases(game, 2);

        game.WaitForWidget("Name/Ok");
        game.Click("Name/Ok");
        game.Wait(0.3f);
        studio.Take(game, "2-name-missing");
        game.TypeInto("Name/Input", "Ashanti");
        game.Click("Female");
        game.Click("Name/Ok");

        game.WaitForWidget("Speech/Next");
        game.Wait(2f);
        studio.Take(game, "3-walk");
        NextPhrases(game, 2);

        game.WaitForWidget("Overlays/Joystick");
        game.Wait(0.5f);
        studio.Take(game, "4-joystick");
        game.Tap(Key.W);
        game.WaitForWidget("Overlays/Run");
        game.Wait(0.5f);
        studio.Take(game, "5-run");
        game.Tap(Key.LeftShift);
        game.SteerTo(-1.5f, 12f, within: 2.5f);

        game.WaitForWidget("Overlays/QuestShow");
        game.Wait(0.5f);
        studio.Take(game, "6-quest-button");
        game.Click("Overlays/QuestShow");
        game.WaitForWidget("Overlays/QuestDesc");
        game.Wait(0.5f);
        studio.Take(game, "7-quest");
        game.Click("Overlays/QuestDesc");
        game.WaitForWidget("Overlays/QuestHelpClose");
        game.Wait(0.5f);
        studio.Take(game, "8-quest-help");
        game.Click("Overlays/QuestHelpClose");

        game.WaitForWidget("Speech/Next");
        game.Wait(2f);
        studio.Take(game, "9-hunt");
        NextPhrases(game, 2);
        game.WaitForWidget("Overlays/Attack");
        game.Wait(0.5f);
        studio.Take(game, "10-attack");
        game.Tap(Key.F);
        game.Wait(1f);
        studio.Take(game, "11-warthog");
        game.Wait(3f);
        studio.Take(game, "12-warthog");
        for (int i = 0; i < 60; i++)
        {
            game.Do(() =>
            {
                MobAi w = Stage.FindAll<MobAi>(true).Single();
                var p = RpgPlayerController.Instance!;
                Console.WriteLine(
                    $"{i} {w.Owner.Position} {w.LS.CurrentHealth} player {p.Owner.Position} {p.LS.CurrentHealth} hit {p.STATS.hitDistance}"
                );
                if (Vector3.Distance(w.Owner.Position, p.Owner.Position) > p.STATS.hitDistance)
                    game.SteerTo(w.Owner.Position.X, w.Owner.Position.Z, within: 2f, seconds: 5f);
                else
                    game.Tap(Key.F);
            });
            if (game.Ask(() => Stage.FindAll<MobAi>(true).Single().LS.isDead()))
                break;
        }
        studio.Take(game, "13-kill");
    }

    private static void NextPhrases(GameDriver game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            game.Wait(1f);
            game.Tap(Key.Enter);
        }
    }
}
