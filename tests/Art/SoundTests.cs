/*
 * Measures the samples of finished sounds, taking the highest absolute sample for loudness, and
 * checks the murmur's length and the beats made from a phrase.
 */
using Sarvoki.Art;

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
                // Compares the last sample with the first, the step that would be heard as a click
                // if the sound were repeated.
                Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0f, 0.05f);
            }
        );
    }

    [Fact]
    public void The_elders_murmur_lasts_as_long_as_the_phrase_is_typed_and_sounds_a_syllable_for_each_vowel()
    {
        using var world = new TestWorld();

        foreach (string language in new[] { "en", "ru" })
        {
            Sound voice = new MurmurRecipe
            {
                Term = "TutorialGreeting1",
                Language = language,
                Seconds = 4.5f,
            }.Make();
            // For 4.5 seconds of typing this allows 3.6 to 5.1 seconds.
            Assert.InRange(voice.Duration, 4.5f * 0.8f, 4.5f + 0.6f);
            Assert.InRange(voice.Samples.Max(MathF.Abs), 0.5f, 0.95f);
        }
        var syllables = MurmurRecipe.Rhythm("Hello, old one?").Where(beat => beat.Vowel is not null).ToList();
        // "Hello" gives two, "old" one and "one" two, as its final e counts. All five belong to
        // the question, although the mark comes only at the end.
        Assert.Equal(5, syllables.Count);
        Assert.All(syllables, beat => Assert.True(beat.InQuestion));
        Assert.DoesNotContain(MurmurRecipe.Rhythm(""), beat => beat.Vowel is not null);
    }
}
