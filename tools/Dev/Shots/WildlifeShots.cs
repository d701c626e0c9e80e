/*
 * Stages animals for the camera: herds at fixed places, and single ones spawned ahead of the
 * player to be chased, fought or carried. Each script starts in Play, which waits for the player
 * that Strike and the Player property rely on. Strike deals a chosen amount of damage in the
 * player's name, so most blows do not depend on the player's aim or strength. Damage within a
 * script adds up on the same animal.
 */
namespace Sarvoki.Dev;

/// <summary>The savannah's animals: grazing, fleeing, fighting and as prey.</summary>
internal static class WildlifeShots
{
    /// <summary>
    /// Looked up on each use rather than kept, so it follows the current instance.
    /// </summary>
    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Shot]
    private static void WildlifeHerds(Studio studio)
    {
        // Old enough to wade in by the crocodiles, where a younger one is told the water is too deep.
        using GameDriver game = Play(studio, () => LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5));
        (string Name, float X, float Z, float Heading)[] views =
        [
            ("zebras", 24f, -2f, 0f),
            ("buffalo", -42f, 106f, 0f),
            ("crocodiles", 82f, 60f, 0f),
        ];
        foreach ((string name, float x, float z, float heading) in views)
        {
            game.Teleport(x, z, heading);
            studio.TakeAfter(game, 9f, name);
        }
    }

    [Shot]
    private static void WildlifeChase(Studio studio)
    {
        using GameDriver game = Play(studio, () => RpgData.IsCameraFixed = false);
        game.Teleport(10f, -66f, heading: 50f);
        SceneObject gazelle = game.SpawnAhead("Gazelle", 2.5f);
        // Moves the gazelle 1.6 to the player's right, out of the line in which the player will
        // run.
        game.Do(() => gazelle.Position += Player.Owner.Right * 1.6f);
        game.Wait(1f);
        // Running is switched on before the blow, so the player can follow as soon as W goes down.
        game.Do(() => GeneralActions.Instance!.ToggleRunningState());
        game.Do(() => Strike(gazelle, 20));
        game.Hold(Key.W);
        game.Wait(0.6f);
        // From beside the pair, so that the chase reads as one: the gazelle ahead in full flight, the cat after it.
        LookFromTheSide(game);
        studio.TakeAfter(game, 1f);
    }

    [Shot]
    private static void WildlifeFight(Studio studio)
    {
        using GameDriver game = Play(studio, () => RpgData.IsCameraFixed = false);
        SceneObject hyena = game.SpawnAhead("Hyena", 2.6f, turn: 120f);
        LookFromTheSide(game);
        game.Do(() => Strike(hyena, 100));
        game.Wait(2.2f);
        game.Tap(Key.F);
        studio.TakeAfter(game, 0.45f, "blow");

        game.Do(() => hyena.Get<MobAi>().OnBeenPounced());
        studio.TakeAfter(game, 0.8f, "stunned");

        game.Wait(1f);
        // Comes on top of the 100 dealt earlier and of the tap of F. The sum has to be enough to
        // bring the hyena down, or the picture shows no kill.
        game.Do(() => Strike(hyena, 240));
        studio.TakeAfter(game, 0.55f, "kill");
    }

    [Shot]
    private static void WildlifeCarrying(Studio studio)
    {
        using GameDriver game = Play(studio, () => RpgData.IsCameraFixed = false);
        LookFromTheSide(game);
        foreach ((int place, string species) in new[] { "Hare", "Gazelle", "Buffalo" }.Index())
        {
            // Each species gets its own ground, 5 apart: z is -62, -67 and -72.
            game.Teleport(0f, -62f - 5f * place);
            SceneObject prey = game.SpawnAhead(species, 1.4f);
            game.Wait(0.5f);
            // The damage is the prey's own full health, so the same line fits a hare and a
            // buffalo.
            game.Do(() => Strike(prey, prey.Get<LiveSystem>().MaxHealth));
            game.Wait(2f);
            game.Tap(Key.G);
            studio.TakeAfter(game, 2f, species.ToLowerInvariant());
            // The same key puts the prey down again, which frees the player for the next one.
            game.Tap(Key.G);
            game.Wait(1f);
        }
    }

    /// <summary>
    /// Needs the free camera, which its three callers set in Play. The drag runs 300 pixels across
    /// the middle of the screen.
    /// </summary>
    private static void LookFromTheSide(GameDriver game)
    {
        Vector2 middle = game.Runtime.ScreenSize / 2f;
        game.Drag(middle - new Vector2(150f, 0f), middle + new Vector2(150f, -10f));
    }

    private static void Strike(SceneObject animal, int damage) => animal.Get<MobAi>().GetDamage(damage, Player.LS.Id);

    private static GameDriver Play(Studio studio, Action? prepare = null)
    {
        GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, prepare));
        game.WaitForPlayer();
        game.Wait(1.5f);
        return game;
    }
}
