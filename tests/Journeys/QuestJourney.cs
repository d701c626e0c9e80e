/*
 * Tests the batches of small quests in SimpleQuestSystem, the elder's chain of errands in
 * QuestController, and the badge for raising cubs. Some tests play a full scene and report items
 * as the game would; others start without a scene and build a bare queue, so that only the records
 * they give it count. A starting state, such as the index in the chain, is set by the action
 * handed to the game options.
 */
namespace Sarvoki.Tests;

public sealed class QuestJourney
{
    /// <summary>
    /// Looked up on each use, so no test goes on with an instance from before a crash or restart.
    /// </summary>
    private static SimpleQuestSystem Quests => SimpleQuestSystem.Instance!;

    [Fact]
    public void A_batch_is_claimed_with_a_doubled_reward_then_locks_and_is_refilled()
    {
        using GameDriver game = GameDriver.StartPlaying(GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = 0));
        game.Do(() => Assert.Equal([0, 1, 2], Quests.GetCurrentQuestIds()));

        Report(game, "Hare", "Hare");
        game.WaitForWidget("DoubleReward/Watch");
        Assert.Equal(
            ("Quest done!", "Double it"),
            (game.TextOf("DoubleReward/Root/Frame/Banner"), game.TextOf("DoubleReward/Watch"))
        );
        game.Click("DoubleReward/Watch");
        game.WatchAdvert();
        game.Wait(1f);
        // The purse began at 0, so this is the doubled reward of the hare quest alone. The two
        // offers turned down with Escape below add 50 more, which gives the 110 checked after
        // them.
        Assert.Equal(60, game.Ask(() => RpgData.CoinsAmount));

        foreach (string item in new[] { SimpleQuestSystem.EatQuestKey, SimpleQuestSystem.Drink })
        {
            Report(game, item);
            game.WaitForWidget("DoubleReward/Watch");
            game.Tap(Key.Escape);
        }
        game.Do(() =>
        {
            Assert.Equal(110, RpgData.CoinsAmount);
            Assert.True(SimpleQuestSystem.QuestsAreLocked());
            Assert.Empty(Quests.GetCurrentQuestIds());
        });
        Assert.True(game.IsShowing("QuestTracker/Lock"));

        // The lock is on the disk as soon as it starts.
        game.Crash();
        game.WaitForPlayer();
        Assert.True(game.Ask(SimpleQuestSystem.QuestsAreLocked));

        // What happens while the queue is locked counts for nothing, for three minutes, which the lock counts down.
        Report(game, "Meerkat");
        // Of the 180 seconds, 173 and the 0.6 played after them are gone, which leaves about 6;
        // the pattern allows 5 to 7 for the time spent loading and for rounding. Another 6 and
        // then 1 second carry the clock past the end of the lock.
        game.Clock.Advance(TimeSpan.FromSeconds(173));
        game.Wait(0.6f);
        Assert.True(game.Ask(SimpleQuestSystem.QuestsAreLocked));
        Assert.Matches(@"^0m [5-7]s$", game.TextOf("QuestTracker/Lock/Time"));
        game.Clock.Advance(TimeSpan.FromSeconds(6));
        game.Wait(1f);
        game.Do(() =>
        {
            Assert.False(SimpleQuestSystem.QuestsAreLocked());
            Assert.Equal([3, 4, 5], Quests.GetCurrentQuestIds());
            Assert.Equal(0, Quests.GetItemCount("Meerkat"));
        });
    }

    /// <summary>
    /// In a body handed to GameDriver.Play the game's objects are used directly, while tests that
    /// hold a driver themselves reach them through lambdas given to Do, Ask or WaitUntil.
    /// </summary>
    [Fact]
    public void A_queue_of_quests_that_do_not_come_again_runs_dry_without_hanging() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                SimpleQuestSystem queue = new SceneObject("Queue").Add<SimpleQuestSystem>(quests =>
                    (quests.location, quests.questDb) = ("Dry", [new SimpleQuest { type = QuestType.NotRepeatable }])
                );
                game.Step();
                // Three draws are made on a single record that may come only once. Each call must
                // return although nothing is left to draw, and the record must be held only once.
                for (int draws = 0; draws < 3; draws++)
                    queue.AddNewQuest();
                Assert.Equal([0], queue.GetCurrentQuestIds());
            }
        );

    /// <summary>
    /// With three records the stored id wraps around in both directions: -1 becomes 2, -3 becomes
    /// 0, -4 becomes 2 and 5 becomes 2. The plain remainder operator would give -1 for both -1 and
    /// -4, which is no valid index.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(-3, 0)]
    [InlineData(-4, 2)]
    [InlineData(5, 2)]
    public void A_stored_id_out_of_range_still_names_a_record(int storedId, int record) =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                SimpleQuestSystem queue = new SceneObject("Queue").Add<SimpleQuestSystem>(quests =>
                    (quests.location, quests.questDb) = (
                        "Odd",
                        [new SimpleQuest(), new SimpleQuest(), new SimpleQuest()]
                    )
                );
                game.Step();
                // Clears whatever the queue drew for itself during the step, so that the open
                // quest comes from the stored id alone.
                queue.ClearQuestData();
                queue.AddNewId(storedId);
                Assert.Equal(record, queue.OpenQuest!.id);
            }
        );

    [Fact]
    public void The_elder_by_the_waterhole_greets_the_player_and_hands_out_the_next_errand()
    {
        using GameDriver game = GameDriver.StartPlaying(GameOptions.In(SceneNames.Game));
        game.Do(() => Assert.Equal(0, QuestController.Instance!.CurerntQuestIndex));
        game.Teleport(13f, -35.5f, heading: 180f);
        game.WaitForWidget("ZoneDialog/Next");
        // The number of pages is left open; only a dialog that still goes on after ten taps fails.
        for (int taps = 0; game.IsShowing("ZoneDialog/Next"); taps++)
        {
            Assert.True(taps < 10, "The dialog does not end");
            game.Tap(Key.Enter);
            game.Wait(0.3f);
        }
        // The errand changes only after the dialog has closed, so the game runs on for a second
        // before the index is read.
        game.Wait(1f);
        game.Do(() => Assert.Equal(1, QuestController.Instance!.CurerntQuestIndex));
        Assert.True(game.IsShowing("Chain/Errand"));
    }

    [Fact]
    public void A_kill_counts_once_for_the_errand_in_hand_and_a_done_errand_is_still_done_after_a_restart()
    {
        using GameDriver game = GameDriver.StartPlaying(
            GameOptions.In(SceneNames.Game, () => LocalStorage.SetInt("vantoro_quest_index_", 1))
        );
        game.Wait(1f);
        game.Do(() => RpgData.AddKilled(new ItemName("Gazelle"), 1));
        // One kill must count as one, not two; the second gazelle then completes the errand.
        Assert.Equal(1, game.Ask(() => QuestController.Instance!.GetOBjectCount("supper", "Gazelle")));
        game.Do(() => RpgData.AddKilled(new ItemName("Gazelle"), 1));
        Assert.Equal(QuestController.QuestState.QUEST_COMPLETED, game.Ask(ErrandState));

        game.Restart();
        game.WaitForPlayer();
        game.Wait(1f);
        Assert.Equal(QuestController.QuestState.QUEST_COMPLETED, game.Ask(ErrandState));

        // Looks up the controller on each call, so after the restart it asks the new one for its
        // state.
        static QuestController.QuestState ErrandState() => QuestController.Instance!.GetCurrentQuestState();
    }

    [Fact]
    public void A_chain_that_is_finished_wakes_without_a_fault_and_leaves_the_elder_at_peace() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => LocalStorage.SetInt("vantoro_quest_index_", 4)),
            game =>
            {
                game.WaitForPlayer();
                game.Wait(1f);
                // Index 4 lies past the last errand, so there is no current quest, and everything
                // that reads it on waking has to cope with null.
                Assert.Null(QuestController.Instance!.CurrentQuest);
                Assert.False(game.IsShowing("Chain/Errand"));
            }
        );

    [Fact]
    public void The_cub_badge_stays_lit_after_a_second_cub_and_pays_once() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Home, () => (RpgData.FindMate, RpgData.CoinsAmount) = (true, 0)),
            game =>
            {
                game.WaitForPlayer();
                BadgeData badge = BadgesController.Instance!.GetBadgetData(MissionType.RISE_CUB)!;
                // Two cubs are raised before the game runs on. Starting from 0 coins, the purse
                // must then hold the badge's reward a single time.
                RpgData.TotalCubsRised++;
                RpgData.TotalCubsRised++;
                game.Wait(0.5f);
                Assert.Equal(badge.coins, RpgData.CoinsAmount);
                Assert.True(BadgesController.Instance.IsCompleted(MissionType.RISE_CUB));
            }
        );

    /// <summary>
    /// Registers each item in its own call and then takes one step, so that the game can react
    /// before the caller looks at the result.
    /// </summary>
    private static void Report(GameDriver game, params string[] items)
    {
        foreach (string item in items)
            game.Do(() => Quests.RegisterItem(item));
        game.Step();
    }
}
