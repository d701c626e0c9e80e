/*
 * Photographs the quest tracker with its windows, and the notice and window of a kill badge.
 * Nothing is hunted: Report registers items with the quest system directly, and the badge script
 * raises the kill total itself.
 */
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
        studio.TakeAfter(game, 2f, "tracker");

        game.Click("QuestTracker/Quest");
        studio.TakeAfter(game, 0.5f, "help");
        game.Tap(Key.Escape);

        // The second hare of the same session, after the one reported for the tracker picture.
        game.Do(() => Report("Hare"));
        studio.TakeAfter(game, 2f, "double-reward");
        game.Tap(Key.Escape);

        game.HasAdverts = false;
        game.Do(() => Report(SimpleQuestSystem.EatQuestKey, SimpleQuestSystem.Drink));
        game.Teleport(12f, -42f, heading: 20f);
        studio.TakeAfter(game, 1f, "dialog-and-lock");
    }

    [Shot]
    private static void Badges(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Home, () => RpgData.TotalKilled = 19));
        game.WaitForPlayer();
        // The profile was prepared with 19 kills, so the total reaches 20 while the scene is
        // already running.
        game.Do(() => RpgData.TotalKilled++);
        studio.TakeAfter(game, 1f, "notice");

        game.Wait(3f);
        game.Tap(Key.C);
        game.Wait(0.5f);
        game.Click("BadgesTab");
        game.Click("TwentyKillsBadge");
        studio.TakeAfter(game, 0.5f, "window");
    }

    private static void Report(params string[] items)
    {
        foreach (string item in items)
            SimpleQuestSystem.Instance!.RegisterItem(item);
    }
}
