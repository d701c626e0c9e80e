namespace Sarvoki.Dev;

internal static class QuestShots
{
    [Shot]
    private static void Quests(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game));
        game.WaitForPlayer();
        game.Teleport(10f, -46f, heading: 20f);
        game.Do(() => Report("Hare"));
        game.Wait(2f);
        studio.Take(game, "tracker");

        game.Click("QuestTracker/Quest");
        game.Wait(0.5f);
        studio.Take(game, "help");
        game.Tap(Key.Escape);

        game.Do(() => Report("Hare"));
        game.Wait(2f);
        studio.Take(game, "double-reward");
        game.Tap(Key.Escape);

        game.HasAdverts = false;
        game.Do(() => Report(SimpleQuestSystem.EatQuestKey, SimpleQuestSystem.Drink));
        game.Teleport(12f, -42f, heading: 20f);
        game.Wait(1f);
        studio.Take(game, "dialog-and-lock");
    }

    [Shot]
    private static void Badges(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Home, () => RpgData.TotalKilled = 19));
        game.WaitForPlayer();
        game.Do(() => RpgData.TotalKilled++);
        game.Wait(1f);
        studio.Take(game, "notice");

        game.Wait(3f);
        game.Tap(Key.C);
        game.Wait(0.5f);
        game.Click("BadgesTab");
        game.Click("TwentyKillsBadge");
        game.Wait(0.5f);
        studio.Take(game, "window");
    }

    private static void Report(params string[] items)
    {
        foreach (string item in items)
            SimpleQuestSystem.Instance!.RegisterItem(item);
    }
}
