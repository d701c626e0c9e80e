/*
 * Takes pictures of the savannah's places and times of day. Each script opens the scene through
 * Play, which returns once the player is there. Look serves the spots where a teleport and a short
 * wait are enough; where the animal has to arrive on its own feet, the script steers it or holds W
 * instead.
 */
namespace Sarvoki.Dev;

internal static class WorldShots
{
    [Shot]
    private static void WorldTemple(Studio studio)
    {
        using GameDriver game = Play(studio);
        Look(studio, game, "gate", -110f, 84f, heading: 0f);
        Look(studio, game, "tomb", -122f, 90.5f, heading: -8f);
        game.Teleport(-110f, 97f);
        game.Wait(2f);
        // Covers the last 12 units, from z = 97 to 109, by walking.
        game.SteerTo(-110f, 109f);
        studio.TakeAfter(game, 0.7f, "guardians");
    }

    [Shot]
    private static void WorldObjects(Studio studio)
    {
        using GameDriver game = Play(studio);
        Look(studio, game, "teleport", -9f, -61f, heading: -105f);
        Look(studio, game, "portal", -69f, -84f, heading: -112f);
        game.Teleport(-0.4f, -52f, heading: -3f);
        game.SteerTo(-0.7f, -47.5f, within: 1f);
        studio.TakeAfter(game, 0.2f, "coins");
        game.Teleport(46f, 56f, heading: 40f);
        game.Hold(Key.W);
        // Either window may come up, so both are watched for while W keeps the animal going.
        game.WaitUntil(() => Ui.IsModalShowing || RestrictionNGUIController.Instance!.Root.IsActive);
        studio.TakeAfter(game, 0.5f, "deep-water");
    }

    [Shot]
    private static void WorldHours(Studio studio)
    {
        using GameDriver game = Play(studio);
        game.Teleport(-14f, -52f, heading: 55f);
        foreach ((string hour, float share) in ((string, float)[])[("dusk", 0.5f), ("night", 0.97f)])
        {
            // The share is taken of 600, so dusk sets 300 and night 582.
            game.Do(() => Stage.Find<DayNightCycle>()!.progressSumator = share * 600f);
            studio.TakeAfter(game, 4f, hour);
        }
    }

    private static void Look(Studio studio, GameDriver game, string detail, float x, float z, float heading)
    {
        game.Teleport(x, z, heading);
        studio.TakeAfter(game, 0.8f, detail);
    }

    private static GameDriver Play(Studio studio)
    {
        GameDriver game = studio.Start(GameOptions.In(SceneNames.Game));
        game.WaitForPlayer();
        game.Wait(1.5f);
        return game;
    }
}
