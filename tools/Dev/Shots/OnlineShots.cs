namespace Sarvoki.Dev;

internal static class OnlineShots
{
    [Shot]
    private static void Online(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Start));
        game.Click("Online");
        game.Wait(0.5f);
        studio.Take(game, "clans");

        // Held back, the server's answer leaves the status window standing.
        game.Do(() =>
        {
            SelectClanWindowNGUIController.Instance!.SelectClan(PlayerUtils.SunClaw);
            Rooms.IsPaused = true;
        });
        game.Wait(0.5f);
        studio.Take(game, "connecting");
        game.Do(() => StartSceneMultiplayerNGUIController.Instance!.ShowCantConnect());
        game.Step();
        studio.Take(game, "failed");

        game.Do(() => Rooms.IsPaused = false);
        game.WaitForRoom();
        game.CutConnection();
        game.WaitForWidget("Reconnect");
        game.Wait(1f);
        studio.Take(game, "reconnect");
    }
}
