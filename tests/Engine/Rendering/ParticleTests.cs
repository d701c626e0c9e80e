/*
 * Tests when particle effects give off particles and when they end. Both tests spawn the same
 * template, a short burst with a trailing child emitter, and count the child's particles. One
 * varies the frame time, the other stops time and advances the effect by hand.
 */
namespace Sarvoki.Tests;

public sealed class ParticleTests
{
    private static readonly (string, string) Puff = (
        "Puff.yaml",
        """
        ParticleEmitter: { burst: 3, destroysObject: true, style: { material: {}, lifetime: 0.5 } }
        children:
          Trail:
            ParticleEmitter: { rate: 10, delay: 0.2, duration: 1.05, style: { material: {}, lifetime: 2 } }
        """
    );

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.25f)]
    public void AnEffectGivesOffTheSameAtAnyFrameRateAndGoesWithItsLastParticle(float frameTime)
    {
        using var world = new TestWorld(Puff);
        SceneObject effect = Resources.Require<Template>("Puff").Spawn();
        ParticleEmitter trail = effect.Children[0].Get<ParticleEmitter>();

        // The trail ends at 0.2 + 1.05 = 1.25 s, having given off 10, which all still live at 2 s.
        world.Step((int)(2f / frameTime), frameTime);
        Assert.Equal(10, trail.ParticleCount);
        Assert.True(effect.Exists());

        world.Wait(1.5f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void StoppedTimeHoldsAnEffectUntilItIsAdvancedByHand()
    {
        using var world = new TestWorld(Puff);
        Time.Scale = 0f;
        SceneObject effect = Resources.Require<Template>("Puff").Spawn();
        ParticleEmitter trail = effect.Children[0].Get<ParticleEmitter>();

        world.Wait(1f);
        Assert.Equal(0, trail.ParticleCount);

        effect.Get<ParticleEmitter>().Advance(0.75f);
        // Advancing the parent carries the child along: 0.75 - 0.2 = 0.55 s at rate 10 gives 5.
        Assert.Equal(5, trail.ParticleCount);
    }
}
