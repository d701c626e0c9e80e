/*
 * Checks the companion cat in the sandbox scene and the damage trigger that an animal carries. In
 * the first test the cat moves by itself between two posts while the test waits; in the second,
 * claws are switched off and on in front of a victim.
 */
namespace Sarvoki.Tests;

public sealed class CompanionTests
{
    [Fact]
    public void The_sandbox_cat_walks_round_the_wall_leaves_tracks_is_pricked_and_is_offered_a_meal() =>
        GameDriver.Play(
            new GameOptions { FirstScene = "Sandbox" },
            game =>
            {
                Animal cat = Stage.Find<AnimalAIControl>()!.Owner.Get<Animal>();
                game.Wait(4f);
                Assert.True(cat.Owner.Get<StepsManager>().Tracks!.ParticleCount > 12);
                WalkTo("NearPost");
                Assert.Equal((50f, -1), (cat.life, cat.ActionID));

                // The key sends the cat to the other post. On the way it loses half a point of
                // life, and there ActionID changes from -1, no action on offer, to 2.
                game.Tap(Key.T);
                WalkTo("FarPost");
                Assert.Equal((49.5f, 2), (cat.life, cat.ActionID));

                game.Tap(Key.T);
                WalkTo("NearPost");
                Assert.Equal(-1, cat.ActionID);

                void WalkTo(string post)
                {
                    game.Wait(15f);
                    Assert.True(Vector3.Distance(cat.Owner.Position, Stage.FindByName(post)!.Position) < 1.1f);
                    Assert.True(cat.Stand);
                }
            }
        );

    [Fact]
    public void An_animals_damage_trigger_hurts_only_in_an_attack_and_only_once() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                var course = new Course(game);
                course.Put(0f, 0f);
                // The claws hang 3 m ahead of the cat, exactly where the victim is spawned.
                SceneObject claws = Playground.Place("Trigger", new Vector3(0f, 0.7f, 3f));
                claws.SetParent(course.Cat.Owner);
                claws.Add<CollisionSphere>(reach => (reach.IsTrigger, reach.Senses) = (true, Layers.Mask("Player")));
                claws.Add<MakeDamage>();
                Animal victim = Course.SpawnCat(Vectors.Forward * 3f);
                float life = victim.life;

                Swipe();
                Assert.Equal(life, victim.life);
                course.Cat.Attacking(true);
                Swipe();
                Swipe();
                // Two swipes within one attack cost a single point.
                Assert.Equal(life - 1f, victim.life);

                void Swipe()
                {
                    // Contact is reported on entering, so the trigger is taken away and brought
                    // back, with steps between for the physics to notice.
                    claws.SetActive(false);
                    game.Step(2);
                    claws.SetActive(true);
                    game.Step(2);
                }
            }
        );
}
