/*
 * Lets the Sandbox place run for three seconds, then reads the state its small components have
 * reached under the SceneMotion object, finding each child by name. The particle check comes last
 * because it stops the clock for the whole scene.
 */
namespace Sarvoki.Tests;

public class SceneMotionTests
{
    [Fact]
    public void The_sandboxs_small_components_throw_align_batch_and_outlast_a_pause() =>
        GameDriver.Play(
            GameOptions.In("Sandbox"),
            game =>
            {
                SceneObject yard = Stage.FindByName("SceneMotion")!;
                game.Wait(3f);

                Assert.InRange(
                    Vector3.Distance(yard.FindBelow("Stone")!.Position, yard.FindBelow("Basket")!.Position),
                    0f,
                    0.5f
                );
                Assert.True(yard.FindBelow("Cheer")!.Get<ParticleEmitter>().IsPlaying);
                Assert.Equal(20f, Vectors.Angle(Vectors.Up, yard.FindBelow("Body")!.Up), tolerance: 0.5f);
                Assert.Equal(9.5f, yard.FindBelow("Bed")!.Get<ModelView>().WorldBounds.Center.X, tolerance: 0.5f);

                ParticleEmitter twinkle = yard.FindBelow("Twinkle")!.Get<ParticleEmitter>();
                twinkle.Stop();
                // The emitter has stopped and scaled time stands still, so the remaining particles
                // must run out by unscaled time.
                Time.Scale = 0f;
                game.Wait(1.5f);
                Assert.Equal(0, twinkle.ParticleCount);
            }
        );
}
