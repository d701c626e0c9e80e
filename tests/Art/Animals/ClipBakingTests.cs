/*
 * Checks that clips baked on demand are baked once per name, however many threads ask, and do not
 * depend on what was baked earlier. The first test counts the calls of its own baking function.
 * The second compares two models of the same recipe.
 */
using Sarvoki.Art;

namespace Sarvoki.Tests;

public sealed class ClipBakingTests
{
    [Fact]
    public void A_clip_is_baked_once_when_it_is_first_asked_for()
    {
        var baked = new List<string>();
        var clips = new ClipsBakedOnUse(
            ["Walk", "Sit"],
            name =>
            {
                lock (baked)
                    baked.Add(name);
                // Keeps the baking going while the other threads ask, so that a second baking
                // would show.
                Thread.Sleep(20);
                return new AnimationClip
                {
                    Name = name,
                    Duration = 1f,
                    Frames = [],
                };
            }
        );

        Assert.True(clips.ContainsKey("Walk") && clips.Keys.SequenceEqual(["Walk", "Sit"]) && clips.Count == 2);
        Assert.Empty(baked);
        AnimationClip[] together = [.. Enumerable.Range(0, 8).AsParallel().Select(_ => clips["Walk"])];

        Assert.Equal(["Walk"], baked);
        Assert.All(together, clip => Assert.Same(together[0], clip));
        Assert.False(clips.TryGetValue("Run", out _));
        Assert.Equal(["Walk"], baked);
    }

    [Fact]
    public void A_clip_comes_out_the_same_whichever_clips_were_baked_before_it()
    {
        const string recipe = "extends: Models/Animals/Gazelle";
        using var world = new TestWorld(("First.yaml", recipe), ("Later.yaml", recipe));
        Model first = Resources.Require<Model>("First");
        Model later = Resources.Require<Model>("Later");
        // Were both names to share one model, the comparison below would set a clip against
        // itself.
        Assert.NotSame(first, later);

        // Here "Walk" is baked last, while in the first model the test asks for no other clip.
        foreach (string other in later.Clips.Keys.Where(name => name != "Walk"))
            _ = later.Clips[other];
        BonePose[][] expected = first.Clips["Walk"].Frames;
        BonePose[][] actual = later.Clips["Walk"].Frames;

        Assert.Equal(expected.Length, actual.Length);
        Assert.All(expected.Zip(actual), frames => Assert.Equal(frames.First, frames.Second));
    }
}
