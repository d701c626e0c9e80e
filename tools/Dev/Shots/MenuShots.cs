namespace Sarvoki.Dev;

internal static class MenuShots
{
    [Shot]
    private static void Loading(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions());
        studio.Take(game);
    }

    [Shot]
    private static void StartMenu(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = "StartScene-Savannah-Android" });
        game.Wait(2f);
        studio.Take(game);
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        studio.Take(game, "quit");
    }

    [Shot]
    private static void WidgetSandbox(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = "WidgetSandbox" });
        game.TypeInto("Name", "Барсик the Bold");
        game.Wait(1f);
        studio.Take(game);
        game.Click("Restrict");
        game.Wait(0.5f);
        studio.Take(game, "restriction");
    }
}
