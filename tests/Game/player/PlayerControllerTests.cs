/*
 * Checks what befalls the player's animal: healing, meals, carrying, death and revival, action
 * zones and shared play. The local tests load the sandbox, wait for the player, call the
 * controller directly or steer through `GameDriver`, and let game time pass before they read the
 * state. Many of the waits sit just short of or just past a delay, so changing one can empty a
 * test of its meaning. The online test runs two games side by side and compares what each of them
 * sees.
 */
namespace Sarvoki.Tests;

public sealed class PlayerControllerTests
{
    private static GameOptions Sandbox => GameOptions.In("PlayerSandbox");
    /// <summary>
    /// Read afresh at each use and fails without a player, so the local tests call `WaitForPlayer`
    /// first.
    /// </summary>
    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Fact]
    public void Health_comes_back_only_after_a_whole_delay_without_a_hit_and_not_while_paused() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                game.WaitForPlayer();
                PlayerConfigDto config = AppModel.GameState.PlayerConfig;
                int hurt = Player.LS.MaxHealth - 60;
                Player.TakeDamage(30);
                // Half a second short of the delay, so the second hit has to start it over;
                // otherwise healing would begin during the next wait.
                game.Wait(config.RestoreStatsDelayTime - 0.5f);
                Player.TakeDamage(30);
                game.Wait(config.RestoreStatsDelayTime - 0.1f);
                GameController.Instance!.PauseWithoutTime();
                // Only 0.1 s of the delay is left when the pause begins, so a clock that ran on
                // through these two seconds would show as healing.
                game.Wait(2f);
                Assert.Equal(hurt, Player.LS.CurrentHealth);

                GameController.Instance.ResumeWithourTime();
                // The first 0.1 s completes the delay and the other 5 s heal, hence five times the
                // speed below.
                game.Wait(5.1f);
                Assert.Equal(hurt + 5f * config.HealthRestoreSpeed, Player.LS.CurrentHealth, tolerance: 1f);
            }
        );

    [Fact]
    public void A_meal_pays_once_and_one_that_has_gone_pays_nothing() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                game.WaitForPlayer();
                int meat = RpgData.MeatCount;
                game.SteerTo(0f, -22f);
                game.Wait(0.5f);
                Player.OnEatCompleted();
                Player.OnEatCompleted();
                // The experience must equal a single reward and the meat must grow by one,
                // although the meal was completed twice.
                Assert.Equal((Player.STATS.rewardXp, meat + 1), (Player.RPGSYS.TotalXp, RpgData.MeatCount));

                var snack = new SceneObject("Snack");
                Player.RegisterEatableObject(snack.Add<Eatable>());
                // Destroyed after being registered, so the controller is left with a meal that no
                // longer exists when the next one completes.
                snack.Destroy();
                Player.OnEatCompleted();
                Assert.Equal(Player.STATS.rewardXp, Player.RPGSYS.TotalXp);
            }
        );

    [Fact]
    public void What_is_carried_goes_along_and_a_death_at_any_moment_leaves_it_on_the_ground() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                game.WaitForPlayer();
                SceneObject bone = Stage.FindByName("Snack")!;
                game.SteerTo(0f, -22f);
                Player.Grab();
                // A second call straight after the first must not cancel the grab or drop the bone
                // again.
                Player.Grab();
                game.Wait(1.5f);
                game.SteerTo(-2f, -14f);
                Assert.True(Vector3.Distance(bone.Position, game.PlayerPosition) < 2f);
                game.Wait(0.5f);
                Player.Grab();
                game.Wait(1.5f);
                AssertLying();

                // Before the jaws close, while it is held, and while it is being put down.
                foreach (
                    float[] pauses in (float[][])
                        [
                            [0.2f],
                            [1.5f],
                            [1.5f, 0.2f],
                        ]
                )
                {
                    // Teleported beside wherever the bone was left, as each round ends with a
                    // death and may bring the animal back somewhere else.
                    game.Teleport(bone.Position.X, bone.Position.Z - 1f);
                    foreach (float pause in pauses)
                    {
                        Player.Grab();
                        game.Wait(pause);
                    }
                    // Makes sure that death really strikes during the carrying, also 0.2 s into
                    // putting the bone down.
                    Assert.True(Player.IsGrabbing);
                    Player.TakeDamage(1000);
                    game.Wait(1f);
                    AssertLying();
                    game.Wait(2.2f);
                    // A modal that has opened over the death is closed first. After that either
                    // the animal is already alive again or the offer appears, so the wait accepts
                    // both.
                    if (Player.LS.isDead() && Ui.IsModalShowing)
                        game.Tap(Key.Escape);
                    // The revival offer is not the matter here.
                    game.WaitUntil(() => !Player.LS.isDead() || game.IsShowing("Revival/Decline"));
                    if (game.IsShowing("Revival/Decline"))
                        game.Click("Revival/Decline");
                    game.WaitUntil(() => !Player.LS.isDead());
                    game.Wait(1f);
                }

                void AssertLying()
                {
                    Assert.False(Player.IsGrabbing);
                    Assert.Null(bone.Parent?.FindInParents<RpgPlayerController>());
                    // The ray starts 0.1 above the bone and is 0.2 long, so the bone may lie at
                    // most 0.1 above the ground.
                    Assert.True(Physics.CastDown(bone.Position + Vectors.Up * 0.1f, 0.2f, Layers.Walkable, out _));
                }
            }
        );

    [Fact]
    public void A_revival_with_full_health_stays_on_the_spot_and_waits_out_a_pause() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                game.WaitForPlayer();
                game.Teleport(-2f, -10f);
                // Mana is spent beforehand so that finding it full afterwards proves the revival
                // restored it.
                Player.ReduceMana(50);
                Player.TakeDamage(1000);
                game.Wait(0.5f);
                GameController.Instance!.RestartGameWithFullHp();
                // Paused straight after the revival is asked for. It must still be pending after 3
                // s, and come through within 1.6 s of resuming.
                GameController.Instance.PauseGame();
                game.Wait(3f);
                Assert.True(Player.LS.isDead());

                GameController.Instance.ResumeGame();
                game.Wait(1.6f);
                Assert.Equal((true, Player.MaxMana()), (Player.LS.FullHealth(), Player.CurrentMana()));
                Assert.Equal(-10f, game.PlayerPosition.Z, tolerance: 1f);
            }
        );

    [Fact]
    public void An_action_zone_acts_at_the_release_or_after_an_unbroken_press() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                game.WaitForPlayer();
                int actions = 0;
                Stage.FindAll<ActionTrigger>().ForEach(zone => zone.triggerAction.Add(() => actions++));
                game.Teleport(-3f, -26f);
                game.Click("Act");
                Assert.Equal(1, actions);

                game.Teleport(3f, -26f);
                // The counts are running totals from the click above. Two presses of 1.5 s add
                // nothing, even though together they outlast the 2.2 s press that does act, so a
                // release has to reset the time.
                foreach ((float seconds, int expected) in new[] { (1.5f, 1), (1.5f, 1), (2.2f, 2) })
                {
                    game.MoveMouse(game.Reach("Act"));
                    game.Hold(MouseButton.Left);
                    game.Wait(seconds);
                    game.Release(MouseButton.Left);
                    Assert.Equal(expected, actions);
                }
            }
        );

    [Fact]
    public void Online_the_keys_and_the_camera_belong_to_ones_own_animal_alone()
    {
        using GameDriver ann = GameDriver.StartOnline();
        using GameDriver bob = GameDriver.StartOnline(new GameOptions { Alongside = ann });
        Vector3 annBefore = ann.PlayerPosition;
        bob.Hold(Key.W, 2f);
        // Gives Bob's copy in Ann's game time to catch up before the positions are compared.
        bob.Wait(1f);

        Assert.True(Vector3.Distance(annBefore, ann.PlayerPosition) < 1.5f);
        int bobsAvatar = bob.Avatar();
        // `Ask` reads inside Ann's game. The copy must be close to where Bob sees himself and well
        // away from Ann, which shows that his keys moved his animal in both games and not hers.
        Vector3 bobForAnn = ann.Ask(() => SharedHunt.Copy(bobsAvatar).Position);
        Assert.True(Vector3.Distance(bobForAnn, bob.PlayerPosition) < 0.5f);
        Assert.True(Vector3.Distance(bobForAnn, annBefore) > 4f);
        // Bob's copy must not bring a second player camera into Ann's game.
        Assert.Equal(1, ann.Ask(() => Stage.FindAll<PlayerCamera>().Count));
    }
}
