/*
 * Plays one long day in the savannah, from the start menu through running, jumping, swimming,
 * drinking and dying to the next start of the game. The stages share one game and one player, so
 * their order matters: drinking expects a player of level 1 without any experience, and death
 * comes last because it brings the player back to the start, where the position is checked. Each
 * stage runs inside game.Do and can therefore read Player and Doing directly while it drives the
 * game.
 */
namespace Sarvoki.Tests;

public sealed class SavannahJourney
{
    private static RpgPlayerController Player => RpgPlayerController.Instance!;
    private static string? Doing => Player.Owner.Get<Animator>().Current.Tag;

    [Fact]
    public void A_day_in_the_life_from_the_play_button_to_the_next_start()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Start));
        PressPlay(game);
        Vector3 start = game.PlayerPosition;

        game.Do(() => WalkAndRunOutOfEnergy(game));
        game.Do(() => JumpAndFallFromTheLedge(game));
        game.Do(() => SwimToTheIsland(game));
        game.Do(() => DrinkUpALevel(game));
        game.Do(() => DieAndComeBack(game));
        Assert.True(Vector3.Distance(start, game.PlayerPosition) < 1.5f);
        game.Hold(Key.W, 1f);
        Assert.True(Vector3.Distance(start, game.PlayerPosition) > 2f);

        game.Restart();
        PressPlay(game);
        // Level 2 was reached by drinking before the restart, so it must have been saved.
        Assert.Equal(2, game.Ask(() => Player.RPGSYS.CurrentLevel));
    }

    private static void PressPlay(GameDriver game)
    {
        game.Click("Play");
        game.WaitForScene(SceneNames.Game);
        game.WaitForPlayer();
        game.Wait(0.5f);
    }

    private static void WalkAndRunOutOfEnergy(GameDriver game)
    {
        game.SteerTo(0f, -52f);
        // The energy must be full here, after walking, so that the drain below is known to come
        // from running.
        Assert.Equal(Player.MaxMana(), Player.CurrentMana());

        game.SteerTo(-2f, -62f);
        // A single tap is enough to start running, which then goes on until the energy is gone.
        game.Tap(Key.LeftShift);
        game.Hold(Key.W);
        game.Hold(Key.D);
        game.WaitUntil(() => Player.CurrentMana() == 0, seconds: 40f);
        game.Step(2);
        Assert.False(Player.RPGSYS.IsRunning);
        Assert.Contains("No energy!", game.ScreenText());
        // The text is split into lines and compared whole, because a plain search for 0/100 would
        // also find 10/100.
        Assert.Contains($"0/{Player.MaxMana()}", game.ScreenText().Split('\n'));
        game.Release(Key.W);
        game.Release(Key.D);
        game.WaitUntil(() => Player.CurrentMana() > Player.MaxMana() / 3);
    }

    private static void JumpAndFallFromTheLedge(GameDriver game)
    {
        game.Teleport(-84f, 10f, heading: 90f);
        float ground = game.PlayerPosition.Y;
        game.Tap(Key.Space);
        game.WaitUntil(() => game.PlayerPosition.Y > ground + 0.6f, seconds: 1f);
        game.WaitUntil(() => !Player.IsJumping);

        game.SteerTo(-49f, 10f);
        // The height is taken just before the edge. After the fall the test waits for the idle
        // state, so that the landing place is measured and not a point in the air.
        float ledge = game.PlayerPosition.Y;
        game.Hold(Key.W);
        game.WaitUntil(() => Doing == AnimalTags.Fall);
        game.Release(Key.W);
        game.WaitUntil(() => Doing == AnimalTags.Idle);
        Assert.True(game.PlayerPosition.Y < ledge - 4f);
    }

    private static void SwimToTheIsland(GameDriver game)
    {
        // This animal is still too young to be let in.
        SwimGPManager.I!.Owner.SetActive(false);
        game.Teleport(46f, 56f, heading: 40f);
        game.SteerTo(62f, 77f);
        Assert.True(Player.IsSwimming);
        game.SteerTo(81f, 99f);
        Assert.False(Player.IsSwimming);
    }

    private static void DrinkUpALevel(GameDriver game)
    {
        // Before each visit the experience must equal the drinks so far times the reward, which
        // also keeps the loop from running on: a drink that pays nothing fails the check on the
        // next round.
        for (int drinks = 0; Player.RPGSYS.CurrentLevel == 1; drinks++)
        {
            // Every visit opens the panel anew, and must still pay once.
            Assert.Equal(drinks * Player.STATS.rewardXp, Player.RPGSYS.TotalXp);
            game.Teleport(-2f, -42f);
            game.Hold(Key.W);
            game.WaitUntil(() => DrinkNGUIController.Instance!.Root.IsActive);
            game.Release(Key.W);
            game.Hold(Key.E, 2.2f);
        }
        // Reaching the new level must also leave the energy full.
        Assert.Equal((2, Player.MaxMana()), (Player.RPGSYS.CurrentLevel, Player.CurrentMana()));
    }

    private static void DieAndComeBack(GameDriver game)
    {
        Player.TakeDamage(Player.LS.MaxHealth);
        game.Wait(1f);
        Vector3 fallen = game.PlayerPosition;
        // The dead must not walk: with the forward key held, the body may move less than 0.1
        // units.
        game.Hold(Key.W, 1f);
        Assert.Equal(AnimalTags.Death, Doing);
        Assert.True(Vector3.Distance(fallen, game.PlayerPosition) < 0.1f);

        game.Wait(1.5f);
        // A window may have come up over the revival offer; it is closed only if there is one.
        if (Ui.IsModalShowing)
            game.Tap(Key.Escape);
        game.WaitUntil(() => game.IsShowing("Revival/Decline"));
        game.Click("Revival/Decline");
        game.WaitUntil(() => !Player.LS.isDead());
        // Declining brings the player back with half the health; the range leaves room for a
        // little recovery.
        Assert.InRange(Player.LS.getHealthLevel(), 0.49f, 0.52f);
        game.Wait(1.5f);
    }
}
