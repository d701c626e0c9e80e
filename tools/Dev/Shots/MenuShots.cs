/*
 * Photographs the screens that need no player: loading, the start menu with its quit question, and
 * the widget sandbox. Each shot starts its own game and differs mainly in the first scene.
 */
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
        studio.TakeAfter(game, 2f);
        game.Tap(Key.Escape);
        studio.TakeAfter(game, 0.5f, "quit");
    }

    [Shot]
    private static void WidgetSandbox(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = "WidgetSandbox" });
        // The name mixes Cyrillic and Latin letters, so the picture shows both scripts in one
        // field.
        game.TypeInto("Name", "Барсик the Bold");
        studio.TakeAfter(game, 1f);
        game.Click("Restrict");
        studio.TakeAfter(game, 0.5f, "restriction");
    }
}
