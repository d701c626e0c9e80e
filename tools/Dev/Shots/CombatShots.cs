/*
 * Stages fights and photographs them at a chosen moment. Most scripts get a ready player from
 * Play, put an animal ahead, attack and wait a set time; the prototype uses the sandbox scene
 * instead. Timings and distances decide what is in the picture, so change them together.
 */
namespace Sarvoki.Dev;

internal static class CombatShots
{
    [Shot]
    private static void CombatBites(Studio studio)
    {
        using GameDriver game = Play(studio);
        // Makes every bite critical, so the picture does not hang on chance.
        game.Do(() => RpgPlayerController.Instance!.STATS.critPercents = 100);
        game.SpawnAhead("Zebra", 2.6f, turn: 35f);
        game.Tap(Key.F);
        // Waits for a minus sign in the screen's text, the mark of a hit, rather than for a fixed
        // time.
        game.WaitUntil(() => game.ScreenText().Contains('-'));
        studio.TakeAfter(game, 0.12f);
    }

    [Shot]
    private static void CombatPounce(Studio studio)
    {
        // A new game for each species keeps one fight from affecting the next.
        foreach ((string species, float turn) in ((string, float)[])[("Zebra", 170f), ("Hare", 20f), ("Rhino", 100f)])
        {
            using GameDriver game = Play(studio);
            game.SpawnAhead(species, 3.4f, turn);
            game.Pounce();
            studio.Take(game, species);
            if (species != "Zebra")
                continue;
            game.Click("Pounce/PounceTarget");
            studio.TakeAfter(game, 0.1f, "tap");
        }
    }

    [Shot]
    private static void CombatSlash(Studio studio)
    {
        using GameDriver game = Play(studio);
        game.SpawnAhead("Buffalo", 3f, turn: 180f);
        game.Slash();
        game.Wait(0.8f);
        game.Swipe(0.6f);
        game.Wait(0.5f);
        // Points are fractions of the screen, so the stroke keeps its shape at any size.
        game.Drag(
            game.Runtime.ScreenSize * new Vector2(0.7f, 0.25f),
            game.Runtime.ScreenSize * new Vector2(0.3f, 0.7f),
            0.2f
        );
        studio.Take(game);
    }

    [Shot]
    private static void CombatPrototype(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In("Sandbox"));
        game.Hold(Key.W, 1.1f);
        game.Wait(1.2f);
        game.Tap(Key.Space);
        studio.TakeAfter(game, 0.4f);
    }

    private static GameDriver Play(Studio studio)
    {
        // The level is stored before the scene starts, so the player loads with it. The caller
        // must dispose the returned game.
        GameDriver game = studio.Start(
            GameOptions.In(SceneNames.Game, () => LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5))
        );
        game.WaitForPlayer();
        game.Wait(1.5f);
        return game;
    }
}
