/*
 * Runs two or three games side by side in one room and checks that they agree on animals, wounds,
 * rewards and players. Host opens the room as Ann's game and Invite adds further players to it; an
 * animal or avatar is named by an id that holds in every game. Most tests act in one game and read
 * the result in another, and compare Census to see that the whole population matches. Because each
 * driver is a game of its own, time is stepped or awaited on the one named in the call.
 */
using static Sarvoki.Tests.Hunt;
using static Sarvoki.Tests.SharedHunt;

namespace Sarvoki.Tests;

public sealed class SharedHuntJourney
{
    [Fact]
    public void Two_hunt_one_animal_and_each_is_rewarded_but_only_one_gets_the_meat()
    {
        using GameDriver ann = Host();
        using GameDriver bob = ann.Invite();
        int warthog = ann.FirstOf("Warthog");
        // Bob bites on even turns from bearing 0 and Ann on odd turns from 180, so both have taken
        // part by the time the animal falls. Their health readings must match after every bite.
        for (int turn = 0; ann.HealthOf(warthog) > 0; turn++)
        {
            (turn % 2 == 0 ? bob : ann).Bite(warthog, bearing: turn % 2 * 180f);
            Assert.Equal(ann.HealthOf(warthog), bob.HealthOf(warthog));
        }

        foreach (GameDriver game in new[] { ann, bob })
        {
            Assert.Equal(1, game.Log.Count("Received reward: 18 xp, 0 coins, Warthog item"));
            // The kill gives 18; the rest of the range leaves room for experience from other
            // sources.
            Assert.InRange(game.Ask(() => Player.RPGSYS.TotalXp), 18, 30);
            Assert.Equal("Dead", game.StateOf(warthog));
        }
        // Either of them may get the meat, so only the sum is fixed.
        Assert.Equal(1, ann.Ask(() => RpgData.MeatCount) + bob.Ask(() => RpgData.MeatCount));
        Assert.False(bob.Ask(() => Player.LS.FullHealth()) && ann.Ask(() => Player.LS.FullHealth()));

        // Counted after the kill, so the warthog is no longer in it and one newcomer must bring it
        // to one more. The extra four seconds at the end would show a second newcomer.
        int living = ann.Ask(() => LivingAnimals.Count);
        bob.WaitUntil(() => Rooms.FindView(warthog) is null, seconds: 11f);
        bob.WaitUntil(() => LivingAnimals.Count == living + 1, seconds: 4f);
        bob.Wait(4f);
        Assert.Equal(living + 1, ann.Ask(() => LivingAnimals.Count));
        Assert.Equal(ann.Census(), bob.Census());
    }

    [Fact]
    public void A_kill_advances_the_quest_of_those_who_took_part_once_and_of_nobody_else()
    {
        using GameDriver ann = Host();
        using GameDriver bob = ann.Invite();

        bob.Slay(ann.FirstOf("Hare"));
        Assert.Equal((0, 1, 0), (HaresOf(ann), HaresOf(bob), ann.Ask(() => RpgData.TotalKilled)));
        ann.Slay(ann.FirstOf("Hare"));
        // Bob's count stays at 1, as he had no part in Ann's hare, and Ann's total leaves out the
        // one Bob slew alone.
        Assert.Equal((1, 1, 1), (HaresOf(ann), HaresOf(bob), ann.Ask(() => RpgData.TotalKilled)));

        static int HaresOf(GameDriver game) => game.Ask(() => SimpleQuestSystem.Instance!.GetItemCount(new("Hare")));
    }

    [Fact]
    public void A_late_joiner_sees_the_players_the_wounds_and_the_countdown_as_they_are_now()
    {
        using GameDriver ann = Host(() =>
        {
            (RpgData.PlayerName, RpgData.ClanId) = ("[ff0000]A+nn", PlayerUtils.SunClaw);
            LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 11);
        });
        (int avatar, int buffalo, int boss) = (ann.Avatar(), ann.FirstOf("Buffalo"), ann.FirstOf("Boss"));
        ann.Do(() =>
        {
            // One point more than the level takes lifts Ann from 11 to 12. The boss she slays
            // later may bring another level, hence the range of 12 to 13 below.
            Player.RPGSYS.IncXp(Player.RPGSYS.MaxXp + 1);
            SkinManager.SetLastSkinById(RpgData.PlayerID, "skin_6");
            Animal(buffalo).Strike(40);
        });
        ann.Step(2);
        using GameDriver bob = GameDriver.Start(GameOptions.In(SceneNames.Start) with { Alongside = ann });
        // Bob's game is running but not yet in the room while the boss falls and Ann is hurt, so
        // he can learn of both only by joining.
        bob.Do(() => RpgData.ClanId = PlayerUtils.MoonPaw);
        ann.Slay(boss);
        ann.Do(() => Player.TakeDamage(48));
        int level = ann.Ask(() => Player.RPGSYS.CurrentLevel);
        bob.GoOnline();
        bob.Step(2);

        Assert.InRange(level, 12, 13);
        // The name holds brackets and a plus sign on purpose: it must arrive unchanged and be
        // shown as plain text.
        Assert.Equal($"[ff0000]A+nn {level}", bob.PlateOf(avatar).Texts);
        Assert.Contains("[ff0000]A+nn", bob.ScreenText());
        Assert.Equal(ann.Ask(() => Player.LS.getHealthLevel()), bob.PlateOf(avatar).Health, 0.02f);
        Assert.Equal("skin_6", bob.Ask(() => Copy(avatar).Get<PlayerSkinChanger>().CurrentSkinData!.SkinKey));
        Assert.Equal((true, false), (bob.IsShowing("SunClaw"), bob.IsShowing("MoonPaw")));
        Assert.True(bob.Ask(() => Copy(avatar).Get<MapNGUIMarker>().isVisible()));
        // This is what the strike of 40 left, dealt before Bob came.
        Assert.Equal(860, bob.HealthOf(buffalo));
        Assert.Equal(ann.Census(), bob.Census());
        Assert.Equal("Dead", bob.StateOf(boss));
        Assert.Matches("^00:2[0-9]$", bob.TextOf("BossCountdown/Timer"));
        // The two timers are read one after the other, so they may differ by a second.
        Assert.InRange(SecondsLeft(ann) - SecondsLeft(bob), -1, 1);

        // Cuts off the leading minutes and colon, so 00:27 gives 27.
        static int SecondsLeft(GameDriver game) =>
            int.Parse(game.TextOf("BossCountdown/Timer")[3..], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_others_finish_a_boss_when_the_master_is_gone_and_the_next_comes_in_its_turn()
    {
        // Declared without using, because this game has to end in the middle of the test while the
        // other two play on; the block below disposes of it.
        GameDriver ann = Host();
        using GameDriver bob = ann.Invite();
        using GameDriver cyd = ann.Invite();
        int boss = ann.FirstOf("GiantRhino");
        using (ann)
        {
            ann.Bite(boss, bearing: 0f);
            ann.WaitUntil(() => Player.LS.isDead());
            bob.Bite(boss, bearing: 120f);
            Assert.Equal(bob.HealthOf(boss), ann.HealthOf(boss));

            // Until the server notices that a game has ended, blows still go to it.
            ann.Do(() => Rooms.IsPaused = true);
            cyd.Do(() => Animal(boss).Strike(70));
            cyd.Step(3);
            Assert.NotEqual(bob.Census(), cyd.Census());
        }
        // Once Ann's game is gone, the two that remain must settle the difference left by the blow
        // she never handled.
        bob.Step(3);
        Assert.Equal(bob.Census(), cyd.Census());

        cyd.Bite(boss, bearing: 240f);
        // Both are healed first, so that a wound seen afterwards can only be a new one.
        bob.Do(() => Player.LS.RestoreHealth());
        cyd.Do(() => Player.LS.RestoreHealth());
        bob.TeleportToView(boss, 25f);
        cyd.WaitUntil(() => !Player.LS.FullHealth(), what: "the boss to fight on");
        cyd.Slay(boss);
        // Bob's only bite was made while Ann was still the master, and it must still earn him the
        // reward after the change.
        Assert.Equal((1, 1), (bob.Log.Count("Received reward: 400 xp"), cyd.Log.Count("Received reward: 400 xp")));

        // With the new master's time at a stand, the body is still there when the countdown ends.
        bob.Do(() => GameController.Instance!.PauseGame());
        // Just under 30 seconds after the kill the timer reads zero; a second and a half later the
        // countdown is gone and the next boss stands there with full health.
        cyd.Wait(29f);
        Assert.Equal("00:00", cyd.TextOf("BossCountdown/Timer"));
        cyd.Wait(1.5f);
        Assert.False(cyd.IsShowing("BossCountdown"));
        Assert.Equal(0, cyd.HealthOf(boss));
        Assert.Equal(2200, cyd.HealthOf(cyd.FirstOf("GiantHyena")));
    }

    [Fact]
    public void A_player_dies_is_let_go_by_the_animal_and_returns_through_the_pause_menu()
    {
        using GameDriver ann = Host();
        using GameDriver bob = ann.Invite();
        bob.HasAdverts = false;
        (int avatar, int boss) = (bob.Avatar(), ann.FirstOf("Boss"));
        bob.Bite(boss);
        bob.WaitUntil(() => Player.LS.isDead());
        bob.Wait(5f);
        // The boss must let go of Bob without turning on Ann, so she is unhurt and it has no
        // targets left.
        Assert.True(ann.Ask(() => Player.LS.FullHealth()));
        Assert.Empty(ann.Ask(() => Animal(boss).Targets.ToArray()));
        Assert.Equal(("Death", 0f), (ann.StateOf(avatar), ann.PlateOf(avatar).Health));
        Assert.True(bob.IsShowing("Fallen"));
        Assert.Empty(bob.FindTextFaults());

        using GameDriver cyd = ann.Invite();
        cyd.Wait(0.3f);
        // Cyd joined after the death, so she must be given Bob's state on arrival, not see it
        // happen.
        Assert.Equal("Death", cyd.StateOf(avatar));

        bob.Tap(Key.Escape);
        bob.Click("PauseMenu/Restart");
        bob.WaitUntil(() => !Player.LS.isDead());
        bob.Wait(2f);
        Assert.False(bob.IsShowing("Fallen"));
        Assert.NotEqual("Death", ann.StateOf(avatar));
        // He returns with about half his health, plus what two seconds may restore, and near Ann
        // but not on top of her.
        Assert.InRange(ann.PlateOf(avatar).Health, 0.5f, 0.6f);
        Assert.InRange(Vector3.Distance(ann.Ask(() => Copy(avatar).Position), ann.PlayerPosition), 0.3f, 5f);
        bob.Bite(ann.FirstOf("Warthog"));
    }

    [Fact]
    public void A_dropped_player_hunts_on_after_reconnecting_and_one_who_leaves_by_the_menu_is_not_asked_back()
    {
        using GameDriver ann = Host();
        using GameDriver bob = ann.Invite();
        bob.HasAdverts = false;
        int buffalo = ann.FirstOf("Buffalo");
        ann.Bite(buffalo);
        ann.CutConnection();
        ann.WaitForWidget("Reconnect");
        ann.Click("Reconnect");
        ann.WaitForRoom();
        ann.Step(2);
        Assert.Equal(bob.Census(), ann.Census());
        ann.Bite(buffalo);
        // The avatar is asked for again after reconnecting. It must be the only target, so nothing
        // may remain of the Ann who was cut off.
        Assert.Equal([ann.Avatar()], bob.Ask(() => Animal(buffalo).Targets.ToArray()));

        bob.Tap(Key.Escape);
        bob.Click("PauseMenu/MainMenu");
        bob.WaitForWidget("Online");
        Assert.False(bob.IsShowing("Reconnect"));
        // Ann must be the only player left, which shows that leaving by the menu also takes Bob
        // out of the room for others.
        Assert.Single(ann.Ask(() => PlayerController.Players.Keys.ToArray()));
    }
}
