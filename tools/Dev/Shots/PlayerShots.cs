/*
 * Films the player's animal in three sessions: the savannah with the fixed camera, the savannah
 * with the free one, and the PlayerSandbox scene. The savannah scripts start in Play, which hands
 * their camera setting to the game's options and returns once the player is there. The steps of a
 * script share one running game, so place, held keys and damage carry over from picture to
 * picture.
 */
namespace Sarvoki.Dev;

/// <summary>The player's animal in the savannah, through both cameras.</summary>
internal static class PlayerShots
{
    [Shot]
    private static void PlayerFixedCamera(Studio studio)
    {
        using GameDriver game = Play(studio, () => RpgData.IsCameraFixed = true);
        studio.Take(game, "start");

        game.Teleport(40f, -38f, heading: 70f);
        game.Tap(Key.LeftShift);
        game.Hold(Key.W);
        studio.TakeAfter(game, 2f, "running");

        game.Do(() => SwimGPManager.I!.Owner.SetActive(false));
        // W is still down from the run, so the animal keeps moving forward in the water.
        game.Teleport(56f, 72f, heading: 40f);
        studio.TakeAfter(game, 3f, "swimming");

        game.Teleport(-5f, -42f);
        // W stays held after the teleport too, and is let go only when the drinking controller's
        // root is active.
        game.WaitUntil(() => DrinkNGUIController.Instance!.Root.IsActive);
        game.Release(Key.W);
        game.Hold(Key.E);
        studio.TakeAfter(game, 1.2f, "drinking");
        game.Wait(1f);
        game.Release(Key.E);
        studio.Take(game, "refreshed");

        game.Teleport(-30f, -42f, heading: -50f);
        // Comes last, since the steps above need a living animal.
        game.Do(() => RpgPlayerController.Instance!.TakeDamage(1000));
        studio.TakeAfter(game, 2f, "dead");
    }

    [Shot]
    private static void PlayerFreeCamera(Studio studio)
    {
        using GameDriver game = Play(studio, () => RpgData.IsCameraFixed = false);
        studio.Take(game, "start");

        game.SteerTo(2.2f, -55f, within: 1.6f);
        game.Wait(0.5f);
        game.Tap(Key.G);
        game.Wait(1.5f);
        Vector2 middle = game.Runtime.ScreenSize / 2f;
        // The path is centred on the screen whatever its size, but its width stays at 440 pixels.
        game.Drag(middle - new Vector2(220f, 0f), middle + new Vector2(220f, -40f));
        game.Wheel(3f);
        studio.TakeAfter(game, 1f, "carrying");

        game.Do(() => RpgPlayerController.Instance!.RPGSYS.IncXp(60));
        studio.TakeAfter(game, 0.6f, "level-up");
    }

    [Shot]
    private static void PlayerSandbox(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In("PlayerSandbox"));
        game.WaitForPlayer();
        game.SteerTo(3f, -26f);
        studio.TakeAfter(game, 1f);
    }

    private static GameDriver Play(Studio studio, Action prepare)
    {
        GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, prepare));
        game.WaitForPlayer();
        game.Wait(1.5f);
        return game;
    }
}
