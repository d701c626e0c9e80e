/*
 * Plays the animal driver against the gazelle's model and graph on an empty stage, checking which
 * requests may interrupt a running attack, a sleep or a death.
 */
namespace Sarvoki.Tests;

public class AnimatorDriverTests
{
    [Fact]
    public void An_attack_cannot_be_broken_off_except_by_death() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                var body = new SceneObject("Gazelle");
                body.Add<ModelView>(view => view.Model = Resources.Require<Model>("Models/Animals/Gazelle"));
                Animator animator = body.Add<Animator>(added =>
                    added.Graph = Resources.Require<AnimatorGraph>("Animators/Animal")
                );
                AnimalBehaviorTest driver = body.Add<AnimalBehaviorTest>();
                int ended = 0;
                driver.OnAttackEnded += () => ended++;

                driver.Attack();
                // The second request comes while the first attack runs, and OnAttackEnded must
                // still be raised once in all.
                driver.Attack();
                driver.EnableState(AnimalState.ANIMAL_RUNNING, force: true);
                game.Wait(0.3f);
                Assert.Equal("Attack", animator.Current.Name);
                game.Wait(2f);
                Assert.Equal((1, false), (ended, driver.IsAttacking));

                // Lying down is not entered straight from sleep: the request leaves the driver in
                // its waking state.
                driver.Sleep();
                driver.LayDown();
                Assert.Equal(AnimalState.ANIMAL_WOKE_UP, driver.State);

                driver.Attack();
                driver.Die();
                // Even a forced state is refused after death, so the animator ends in Dead two
                // seconds on.
                driver.EnableState(AnimalState.ANIMAL_IDLE, force: true);
                game.Wait(2f);
                Assert.Equal(("Dead", false), (animator.Current.Name, driver.IsAlive));
            }
        );
}
