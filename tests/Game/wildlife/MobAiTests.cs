/*
 * Plays out how an animal flees, fights, is stunned, dies and is reached by an attack. Four tests
 * run a live game through GameDriver.Play: each waits for the player, places one animal near it
 * with Meet, then alternates direct calls on that animal with game.Wait. The waits are part of
 * what is checked, because the assertions depend on how many seconds have passed since the last
 * call. The last test needs no running game and asks RpgUtils.GetCombatData about two bare objects
 * in a TestWorld.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

public sealed class MobAiTests
{
    [Fact]
    public void A_scared_animal_ignores_the_player_until_it_is_hurt_and_then_runs_the_way_the_player_faces() =>
        GameDriver.Play(
            Valley,
            game =>
            {
                game.WaitForPlayer();
                MobAi gazelle = game.Meet("Gazelle", 2.5f, turn: 90f);
                game.Wait(2f);
                Assert.True(gazelle.IsWandering());

                gazelle.Strike(10);
                game.Wait(0.5f);
                Assert.False(gazelle.IsWandering());
                // The flight follows the player's heading, not the line from player to animal, so
                // the two yaws must agree within one degree.
                Assert.Equal(game.PlayerHeading, gazelle.Owner.Forward.Yaw(), tolerance: 1f);
                Assert.Contains("-10", game.ScreenText());

                game.WaitUntil(gazelle.IsWandering);
                // Measured as soon as wandering returns, before the animal strolls off and blurs
                // the distance at which it gave up fleeing.
                Assert.Equal(gazelle.Stats.senseDistance, RpgUtils.DistanceToPlayer(gazelle.Owner), tolerance: 0.5f);
                Assert.Empty(gazelle.Targets);
            }
        );

    [Fact]
    public void A_fighter_closes_in_and_bites_but_not_while_paused_or_stunned() =>
        GameDriver.Play(
            Valley,
            game =>
            {
                game.WaitForPlayer();
                MobAi warthog = game.Meet("Warthog", 6f);
                warthog.Strike(1);
                game.WaitUntil(() => !Player.LS.FullHealth());
                // WaitUntil stops at the first loss of health, so exactly one bite of Stats.attack
                // is expected here.
                int bitten = Player.LS.MaxHealth - warthog.Stats.attack;
                Assert.Equal(bitten, Player.LS.CurrentHealth);

                GameController.Instance!.PauseWithoutTime();
                game.Wait(2f);
                GameController.Instance.ResumeWithourTime();
                warthog.OnBeenPounced();
                game.Wait(2f);
                // Counted from the first pounce, the second lands at 2 s; the animal is still
                // stunned at 2.9 s and free at 3.1 s.
                warthog.OnBeenPounced();
                game.Wait(0.9f);
                Assert.Equal((true, bitten), (warthog.IsPounced, Player.LS.CurrentHealth));

                game.Wait(0.2f);
                Assert.False(warthog.IsPounced);
                Assert.Null(Stage.Find<PouncedEnemy>());
                game.Wait(1.5f);
                Assert.True(Player.LS.CurrentHealth < bitten);
            }
        );

    [Fact]
    public void A_stun_ends_when_the_animal_is_switched_off_and_leaves_a_dead_one_without_colliders() =>
        GameDriver.Play(
            Valley,
            game =>
            {
                game.WaitForPlayer();
                MobAi zebra = game.Meet("Zebra", 4f);
                List<Collider> colliders = zebra.Owner.GetAll<Collider>();
                zebra.OnBeenPounced();
                // No time passes between these calls, so switching off must itself end the stun
                // and give the colliders back.
                zebra.Owner.SetActive(false);
                zebra.Owner.SetActive(true);
                Assert.False(zebra.IsPounced);
                Assert.All(colliders, collider => Assert.True(collider.Enabled));

                zebra.OnBeenPounced();
                zebra.Kill();
                // Outlasts the stun, so that its ending has had the chance to turn a dead animal's
                // colliders on again.
                game.Wait(MobAi.POUNCED_TIME + 1f);
                Assert.All(colliders, collider => Assert.False(collider.Enabled));
                Assert.Null(Stage.Find<PouncedEnemy>());
            }
        );

    [Fact]
    public void A_kill_pays_once_by_the_animals_health_and_its_body_lies_for_a_minute() =>
        GameDriver.Play(
            Valley,
            game =>
            {
                game.WaitForPlayer();
                MobAi hare = game.Meet("Hare", 5f);
                // The 9 expected below fits a tenth of 95 rounded down; rounding to the nearest
                // would give 10.
                hare.LS.SetMaxHealth(95);
                // Health and mana are lowered first, or a full player would have no room for the
                // rewards.
                Player.TakeDamage(50);
                Player.ReduceMana(50);
                (int health, int mana) = (Player.LS.CurrentHealth, Player.CurrentMana());
                hare.Kill();
                hare.Kill();
                Assert.Equal(
                    (9 + FirstKillBadgeXp, health + hare.Stats.rewardHealth, mana + hare.Stats.rewardMana, 1),
                    (Player.RPGSYS.TotalXp, Player.LS.CurrentHealth, Player.CurrentMana(), RpgData.TotalKilled)
                );

                game.Wait(1f);
                // After the kill the body is still in place at 61.5 s, 2 lower at 64 s and
                // destroyed by 70.5 s.
                float ground = hare.Owner.Position.Y;
                game.Wait(60.5f);
                Assert.Equal(ground, hare.Owner.Position.Y);
                game.Wait(2.5f);
                Assert.Equal(ground - 2f, hare.Owner.Position.Y, tolerance: 0.2f);
                game.Wait(6.5f);
                Assert.True(hare.IsDestroyed);
            }
        );

    [Fact]
    public void A_reach_is_measured_to_the_targets_flank_and_includes_its_limits()
    {
        using var world = new TestWorld();
        var attacker = new SceneObject("Attacker");
        var target = new SceneObject("Target") { Position = new(0f, 0f, 4f) };
        // Distance and range are both exactly 4, which still counts as within reach.
        Assert.True(RpgUtils.GetCombatData(attacker, target, 4f, 0f).CanAttack);
        Assert.False(RpgUtils.GetCombatData(attacker, target, 3.9f, 0f).CanAttack);

        target.Add<Stats>().ExtraDamageRadius = 5f;
        // The target's radius is taken off the distance, 4 - 5 = -1, and a negative distance is in
        // reach. The angle limit still applies: a turn of 31 exceeds 30.
        Assert.Equal(new CombatData(-1f, 0f, true), RpgUtils.GetCombatData(attacker, target, 1f, 30f));
        attacker.Turn(0f, 31f, 0f);
        Assert.False(RpgUtils.GetCombatData(attacker, target, 1f, 30f).CanAttack);
    }
}
