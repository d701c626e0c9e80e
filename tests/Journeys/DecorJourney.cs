/*
 * Follows den decorations from purchase to use: the cave's price, building time, video shortcut,
 * reminder and finished state after a restart, then a cub walking into it, and the meat a hen
 * house brings while the game is closed. The tests set up stored data before the den loads and
 * then mostly act through the windows as a player does. Tests that hold the driver from outside
 * read game state within Do or Ask. The static properties look their objects up at each use, so
 * they also work after a restart.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public sealed class DecorJourney
{
    /// <summary>
    /// Has to equal the price in the game: the test first holds one coin less and then exactly this
    /// much.
    /// </summary>
    private const int CavePrice = 1200;
    private const string DenQuestIds = "vantoro_simplequest_Den_ids";
    private const int BuyDecorQuest = 5;

    private static ElementToBuy Cave =>
        BuyableObjectsController.Instance!.ElementsToBuy.Find(e => e.buaybleObjName == "Cave")!;

    private static IReadOnlyList<Reminder> Reminders() => App.Services.Get<NotificationCenter>().Pending;

    /// <summary>
    /// Has to change from Unreachable to Reachable once the cave is built.
    /// </summary>
    private static Destination.Type CubsPlaceInTheCave => Stage.FindByName("InTheCave")!.Get<Destination>().type;

    // A reported quest is done at once, and leaves the queue when it is claimed.
    private static bool IsDecorQuestOpen => SimpleQuestSystem.Instance!.GetCurrentQuestIds().Contains(BuyDecorQuest);

    [Fact]
    public void A_cave_is_bought_built_halved_by_a_video_and_stands_after_a_restart()
    {
        using GameDriver game = GameDriver.StartPlaying(
            GameOptions.In(
                SceneNames.Home,
                () =>
                {
                    (RpgData.FindMate, RpgData.CoinsAmount, RpgData.TotalHomeElementsBought) = (true, CavePrice - 1, 3);
                    // Puts the decor quest in the den's queue, so that the purchase has a quest to
                    // fulfil.
                    LocalStorage.SetString(DenQuestIds, $"{BuyDecorQuest}");
                }
            )
        );
        game.Do(() => Assert.Equal((false, Destination.Type.Unreachable), (Cave.Model.ActiveSelf, CubsPlaceInTheCave)));
        game.WalkUpToDecor("Cave");
        game.Tap(Key.B);
        game.Wait(0.4f);
        Assert.Equal("00:20:00", game.TextOf("Duration/Time"));

        // Coins that are short buy nothing, and there is nothing to report or share.
        game.Click("Buy");
        game.WaitForWidget("OutOfMoney/Close");
        Assert.False(game.IsShowing("ShareWindow/Root"));
        game.Do(() =>
            Assert.Equal((true, 3, false), (IsDecorQuestOpen, RpgData.TotalHomeElementsBought, Cave.Model.ActiveSelf))
        );
        game.Click("OutOfMoney/Close");

        // Exactly the price must be enough. Starting the count again from 7 makes the 8 below the
        // result of this one purchase.
        game.Do(() => (RpgData.CoinsAmount, RpgData.TotalHomeElementsBought) = (CavePrice, 7));
        game.Click("Buy");
        game.WaitForWidget("ShareWindow/Root");
        game.Do(() => Assert.Equal((false, 8), (IsDecorQuestOpen, RpgData.TotalHomeElementsBought)));

        // The back key takes away the share window and then the decor window, under the quest's double reward.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.Click("DoubleReward/Close");
        game.Tap(Key.B);
        game.Wait(0.4f);
        Assert.True(game.IsShowing("Skip"));
        Assert.False(game.IsShowing("Buy"));

        game.Clock.Advance(TimeSpan.FromMinutes(4));
        game.Click("Skip");
        game.WatchAdvert();
        game.Wait(0.6f);
        // Half of the 16 minutes that were left, less the seconds of the video.
        Assert.StartsWith("00:07:5", game.TextOf("Duration/Time"));
        // The sign at the building site has to agree with the window.
        Assert.StartsWith("00:07:5", game.TextOf("Site/Sign/Plate/Time"));
        game.Tap(Key.Escape);

        // Away from the game, the player hears when the building is done. A start from the den skips the loading
        // scene, which brings the reminders.
        game.Do(() => Resources.Require<Template>("Prefabs/Reminders").Spawn());
        game.Minimise();
        (string title, string body, DateTime due) = game.Ask(() =>
        {
            // Single also throws on a second reminder for the cave, so a repeated one would be
            // noticed.
            Reminder done = Reminders().Single(reminder => reminder.Body.Contains("Cosy cave"));
            return (done.Title, done.Body, done.Due);
        });
        Assert.Equal(("Your den has grown", "Finished: Cosy cave"), (title, body));
        // About 8 minutes are left after the halving; the range allows 12 seconds for the video
        // and the steps since.
        Assert.InRange(due - game.Clock.Now, TimeSpan.FromMinutes(7.8), TimeSpan.FromMinutes(8));
        game.Restore();
        // Coming back to the game has to clear the reminders that leaving it set.
        Assert.Equal(0, game.Ask(() => Reminders().Count));

        // Nine minutes outlast the eight or so still to build, so the cave is finished while the
        // game is closed.
        game.Restart(away: TimeSpan.FromMinutes(9));
        game.WaitForPlayer();
        game.Wait(0.6f);
        game.Do(() =>
        {
            Assert.True(Cave.Model.ActiveSelf);
            Assert.False(Cave.Trigger.ActiveSelf);
            Assert.False(Cave.ConstructionTimer!.Site.ActiveSelf);
            Assert.Equal(Destination.Type.Reachable, CubsPlaceInTheCave);
        });
        // The trigger is off once the cave stands, so walking up to it must bring no prompt.
        game.WalkUpToDecor("Cave");
        Assert.False(game.IsShowing("DecorPrompt"));
    }

    [Fact]
    public void A_cub_finds_its_way_round_the_decor_into_a_built_cave_to_rest() =>
        GameDriver.Play(
            GameOptions.In(
                SceneNames.Home,
                () =>
                {
                    RpgData.FindMate = true;
                    RpgData.BuildHomeElement("Cave", -1);
                    CubSystem.AddCub("Mango", isBoy: true);
                }
            ),
            game =>
            {
                game.WaitForPlayer();
                Destination cave = Stage.FindByName("InTheCave")!.Get<Destination>();
                Assert.Equal(Destination.Type.Reachable, cave.type);
                CubController cub = CubesCreator.Instance!.GetCub(0)!.Get<CubController>();
                cub.ChangeDestination(cave, forse: true);
                // A goal of null alone does not prove that the cub arrived, so its distance from
                // the cave is checked as well.
                game.WaitUntil(() => cub.Goal is null, seconds: 40f);
                Assert.InRange(Vector3.Distance(cub.Owner.Position.Flat(), cave.Owner.Position.Flat()), 0f, 1.5f);
            }
        );

    [Fact]
    public void A_built_hen_house_keeps_the_larder_filled_while_the_game_is_closed()
    {
        using GameDriver game = GameDriver.StartPlaying(
            GameOptions.In(SceneNames.Home, () => RpgData.BuildHomeElement("Chickens", 0))
        );
        int meat = game.Ask(() => RpgData.MeatCount);
        // The 31 minutes away, with the 11 seconds in the den after them, have to bring exactly
        // three pieces of meat.
        game.Restart(away: TimeSpan.FromMinutes(31));
        game.WaitForPlayer();
        game.Wait(11f);
        Assert.Equal(meat + 3, game.Ask(() => RpgData.MeatCount));
    }
}
