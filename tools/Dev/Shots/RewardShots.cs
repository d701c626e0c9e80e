/*
 * Pictures the daily reward, the wheel, the extra coins and the revival after death. DailyReward
 * restarts a prepared profile after a simulated absence, while Rewards is one long session whose
 * windows must be closed before the next is opened.
 */
namespace Sarvoki.Dev;

internal static class RewardShots
{
    [Shot]
    private static void DailyReward(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Start, () => DailyRewardManager.OpenedDay = 1));
        // Thirty hours is more than one day away but less than two.
        game.Restart(away: TimeSpan.FromHours(30));
        studio.TakeAfter(game, 3f);
    }

    [Shot]
    private static void Rewards(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = 1250));
        game.WaitForPlayer();
        game.Click("WheelButton");
        for (int spin = 1; spin <= 7; spin++)
        {
            game.Click("Side/Spin");
            game.Wait(5.5f);
            // All seven spins are made, but only the first, third and seventh are pictured.
            if (spin is 1 or 3 or 7)
                studio.Take(
                    game,
                    spin == 1 ? "wheel"
                        : spin == 3 ? "no-free-spins"
                        : "cooldown"
                );
            if (spin is 3 or 7)
                game.Tap(Key.Escape);
        }
        // The second Escape after spin 7, following the one in the loop.
        game.Tap(Key.Escape);
        game.Click("ExtraCoinsButton");
        game.WaitForOutside(() => game.IsShowing("Pages") && MoreAppsNGUIHandler.I!.Items.Count == 3);
        studio.TakeAfter(game, 0.5f, "extra-coins");
        game.Tap(Key.Escape);
        game.Do(() => RpgPlayerController.Instance!.TakeDamage(10_000));
        studio.TakeAfter(game, 7f, "revival");
    }
}
