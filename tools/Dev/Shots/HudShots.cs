/*
 * Fills the heads-up display by changing the player's state directly, then photographs it, the
 * pause menu, the level note and the display at a larger size. It is one continuous game, so each
 * window is closed before the next step.
 */
namespace Sarvoki.Dev;

internal static class HudShots
{
    [Shot]
    private static void Hud(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, () => RpgData.AddCoins(1240)));
        game.WaitForPlayer();
        game.Teleport(-2f, -44f, heading: 10f);
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.IncXp(60));
        game.Tap(Key.LeftShift);
        game.Wait(3f);
        game.Do(() => RpgPlayerController.Instance!.TakeDamage(25));
        game.Do(() => DrinkNGUIController.Instance!.Open());
        game.Do(() => GrabNGUIController.Instance!.Open());
        game.Tap(Key.Q);
        studio.TakeAfter(game, 0.5f);

        game.Tap(Key.Escape);
        studio.TakeAfter(game, 0.5f, "pause");
        game.Click("PauseMenu/Resume");

        // Together with the 60 points given earlier, these bring up the level note, which has to
        // be dismissed before the last picture.
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.IncXp(250));
        studio.TakeAfter(game, 2.5f, "level-note");
        game.Click("LevelNote/Ok");

        game.Tap(Key.Q);
        game.Resize(1920, 1080);
        studio.TakeAfter(game, 1f, "1920x1080");
    }
}
