namespace Sarvoki.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        using var world = new TestWorld();

        Assert.All(
            Resources.PathsIn("Sounds"),
            path =>
            {
                float[] samples = Resources.Require<Sound>(path).Samples;
                Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
                Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0f, 0.05f);
            }
        );
    }
}
