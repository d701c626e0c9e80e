/*
 * Plays hunts through to their outcome: a hare killed and eaten, a body carried and put down, and
 * a buffalo fought at two levels. RunDown does the fighting for all of them by steering and biting
 * until one side is dead, and WalkUpTo then brings the player to the body once it can be eaten or
 * carried. The tests read experience, counters and lifetimes from the game objects, so the long
 * waits are measurements and not mere pauses.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

public sealed class HuntJourney
{
    [Fact]
    public void A_hare_is_stalked_killed_and_eaten_once() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game),
            game =>
            {
                game.WaitForPlayer();
                MobAi hare = LivingAnimals.Where(animal => animal.Stats.name == "Hare").MinBy(DistanceTo)!;
                // A spot 2 units behind the hare, facing the way it faces, makes the first bite a
                // sneak attack.
                Vector3 behind = hare.Owner.Position - hare.Owner.Forward * 2f;
                game.Teleport(behind.X, behind.Z, hare.Owner.Forward.Yaw());
                game.WaitForWidget("EnemyHealth/Health");
                game.Tap(Key.F);
                game.WaitUntil(() => !hare.LS.FullHealth());
                game.Step();
                Assert.Contains("Sneak attack!", game.ScreenText());
                // The opening bite landed before RunDown began to count, hence the 1 added: a hare
                // dies from one or two bites in all.
                Assert.InRange(1 + RunDown(game, hare), 1, 2);
                Assert.Contains("+5 xp", game.ScreenText());
                Assert.Equal(
                    (5 + FirstKillBadgeXp, 1, 1),
                    (Player.RPGSYS.TotalXp, RpgData.GetKilled(new("Hare")), RpgData.TotalKilled)
                );

                WalkUpTo(game, hare);
                game.Hold(Key.E);
                game.WaitUntil(() => hare.IsEaten);
                game.Release(Key.E);
                game.Wait(1f);
                // Holds the key again over a body already eaten. Experience and meat must still
                // show one meal.
                game.Hold(Key.E, 3f);
                Assert.Equal(
                    (5 + FirstKillBadgeXp + Player.STATS.rewardXp, 1),
                    (Player.RPGSYS.TotalXp, RpgData.MeatCount)
                );
                game.WaitUntil(() => hare.IsDestroyed, seconds: 7f);
            }
        );

    [Fact]
    public void A_body_lasts_while_it_is_carried_and_for_another_minute_when_it_is_put_down() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game),
            game =>
            {
                game.WaitForPlayer();
                game.Teleport(0f, -66f, heading: 180f);
                MobAi meerkat = game.Meet("Meerkat", 2f);
                RunDown(game, meerkat);
                WalkUpTo(game, meerkat);
                game.Wait(50f);
                game.Tap(Key.G);
                // With the 50 seconds before it, this makes 75 since the kill, longer than the
                // minute a body lasts on the ground, so only the carrying keeps it.
                game.Wait(25f);
                game.SteerTo(0f, -50f);
                Assert.InRange(DistanceTo(meerkat), 0.5f, 2f);

                game.Wait(0.5f);
                game.Tap(Key.G);
                // The minute starts anew when the body is put down: it still lies there after 59
                // seconds and is gone within 13 more.
                game.Wait(59f);
                Vector3 place = meerkat.Owner.Position;
                // The body must lie on the ground and not hang at the height at which it was
                // carried.
                Assert.Equal(
                    LandscapeView.Find()!.Landscape.Heights.HeightAt(place.X, place.Z),
                    place.Y,
                    tolerance: 0.05f
                );
                game.WaitUntil(() => meerkat.IsDestroyed, seconds: 13f);
            }
        );

    [Fact]
    public void A_buffalo_kills_a_cat_of_level_8_which_returns_at_the_start_and_beats_one_at_level_11() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game),
            game =>
            {
                game.WaitForPlayer();
                Vector3 start = game.PlayerPosition;
                MobAi winner = FightBuffalo(game, level: 8);
                Assert.True(Player.LS.isDead());
                game.WaitUntil(() => game.IsShowing("Revival/Decline"));
                game.Click("Revival/Decline");
                game.WaitUntil(() => !Player.LS.isDead());
                Assert.Equal(Player.LS.MaxHealth / 2, Player.LS.CurrentHealth);
                game.Wait(2f);
                Assert.InRange(Vector3.Distance(start, game.PlayerPosition), 0f, 1f);
                // Once the player has died and returned, the buffalo must no longer have anyone to
                // chase.
                Assert.Empty(winner.Targets);
                game.SteerTo(0f, -56f);

                // Removes the winner, so that the second fight is against the new buffalo alone.
                winner.Owner.Destroy();
                Assert.True(FightBuffalo(game, level: 11).LS.isDead());
            }
        );

    /// <summary>Bites alone, with the level's points shared between attack and health.</summary>
    private static MobAi FightBuffalo(GameDriver game, int level)
    {
        RpgSystem progress = Player.RPGSYS;
        (progress.CurrentLevel, progress.AttackPts, progress.HealthPts) = (level, level - 1, level - 1);
        // Comes after the points are set, so that health and energy are filled for the new level.
        // Level 8 gives 7 points each to attack and health, level 11 gives 10.
        Player.LS.RestoreHealth();
        Player.AddMana(Player.MaxMana());
        game.Teleport(-110f, 72f);
        MobAi buffalo = game.Meet("Buffalo", 2.5f, turn: 180f);
        RunDown(game, buffalo);
        return buffalo;
    }

    /// <summary>Follows and bites until one of the two is dead, and answers how many bites landed.</summary>
    private static int RunDown(GameDriver game, MobAi prey)
    {
        int bites = 0;
        // Counts changes of the prey's health from here on; earlier bites are not included.
        prey.LS.onHealthChanged += () => bites++;
        for (int tries = 0; !prey.LS.isDead() && !Player.LS.isDead(); tries++)
        {
            Assert.True(tries < 600, "The fight never ends");
            if (DistanceTo(prey) > Player.STATS.hitDistance)
                game.SteerTo(prey.Owner.Position.X, prey.Owner.Position.Z, within: 2f);
            else
                game.Tap(Key.F);
        }
        // One more frame lets the kill reach the screen before the caller reads it.
        game.Step();
        return bites;
    }

    private static void WalkUpTo(GameDriver game, MobAi body)
    {
        game.Wait(1.5f);
        game.SteerTo(body.Owner.Position.X, body.Owner.Position.Z, within: 1.5f);
        game.WaitForWidget("Eat");
        game.Wait(0.5f);
    }
}
