/*
 * Follows the event from killing the snowmen through the chest's reward to the next day's round.
 * Both tests begin with EnterWinter, which fetches the Winter bundle if needed, loads the scene
 * and closes the greeting. After that they read and change game state through game.Do and
 * game.Ask, and move the clock by Restart or Clock.Advance instead of waiting for hours.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

/// <summary>The snowmen's event in the winter place, as the shipped pack and the game's own server give it.</summary>
public sealed class SnowEventTests
{
    [Fact]
    public void A_completion_left_unclaimed_opens_the_chest_on_the_next_visit_and_pays_once()
    {
        using GameDriver game = EnterWinter();
        game.Do(() => Snowmen.ForEach(snowman => snowman.Kill()));
        game.Wait(1f);

        // The reward is still unclaimed when the game closes, so the completion has to survive the
        // restart.
        game.Restart(TimeSpan.FromHours(1));
        EnterWinter(game);
        Assert.Equal(0, game.Ask(() => Snowmen.Count));
        int coins = game.Ask(() => RpgData.CoinsAmount);
        game.Do(() => Chest.OnEntered(PlayerCollider));
        game.Wait(2.5f);
        game.Click("SnowEvent/Reward/Coins");
        // The button has already paid; calling the rewards again must add nothing, so the coins
        // rise by 700 and not 1400.
        game.Do(() =>
        {
            SnowmanBossController.I!.RewardXp();
            SnowmanBossController.I!.RewardCoins();
        });
        Assert.Equal(coins + 700, game.Ask(() => RpgData.CoinsAmount));

        game.Do(() => Chest.OnEntered(PlayerCollider));
        game.Wait(0.5f);
        Assert.True(game.IsShowing("SnowEvent/TimeLeft/Hours"));
        // The day runs from the completion, not the claim: an hour and some seconds have gone,
        // leaving 22 full hours.
        Assert.Equal("22", game.TextOf("SnowEvent/TimeLeft/Hours"));
    }

    [Fact]
    public void Snowmen_come_back_a_day_after_the_completion_while_the_player_stays()
    {
        using GameDriver game = EnterWinter();
        game.Do(() => Snowmen.ForEach(snowman => snowman.Kill()));
        game.Wait(1f);

        game.Clock.Advance(TimeSpan.FromHours(23.9));
        // The controller checks at intervals, so one whole interval must pass before the result
        // means anything. At 23.9 hours nothing returns; at 24.1 all three snowmen do.
        game.Wait(SnowmanBossController.CHECK_EVERY + 0.5f);
        Assert.Equal(0, game.Ask(() => Snowmen.Count));

        game.Clock.Advance(TimeSpan.FromHours(0.2));
        game.Wait(SnowmanBossController.CHECK_EVERY + 0.5f);
        Assert.Equal(3, game.Ask(() => Snowmen.Count));
        game.Do(() => Chest.OnEntered(PlayerCollider));
        game.Wait(0.5f);
        Assert.True(game.IsShowing("SnowEvent/InProgress/Ok"));
    }

    /// <summary>
    /// Built anew on each read, so killing snowmen in a ForEach does not alter the list being
    /// walked.
    /// </summary>
    private static List<MobAi> Snowmen =>
        LivingAnimals.FindAll(animal => animal.Owner.Find<SnowEventBoss>() is not null);

    private static DailyChestController Chest => SnowmanBossController.I!.chest;

    private static Collider PlayerCollider => Player.Owner.GetInChildren<Collider>()!;

    private static GameDriver EnterWinter()
    {
        GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Game));
        EnterWinter(game);
        return game;
    }

    // By the manager's own calls: the download window has tests of its own.
    private static void EnterWinter(GameDriver game)
    {
        game.WaitForPlayer();
        game.WaitForOutside(() => AppModel.AssetBundleManager.BundleCanBeDownloaded("Winter"));
        // Skipped when a valid bundle is already stored.
        if (!game.Ask(() => BundleUtils.BundleExistsAndValid("Winter")))
        {
            game.Do(() =>
                AppModel.AssetBundleManager.DownloadBundle("Winter", new(_ => { }, () => { }, () => { }, () => { }))
            );
            game.WaitForOutside(() => BundleUtils.BundleExistsAndValid("Winter"));
        }
        game.Do(() => LoadingSceneController.LoadBundle("Winter"));
        game.WaitForScene("Winter");
        game.WaitForPlayer();
        game.Wait(1f);
        // The greeting is not shown on every visit, so it is closed only if it is there.
        if (game.IsShowing("SnowEvent/FirstTime/Ok"))
            game.Click("SnowEvent/FirstTime/Ok");
    }
}
