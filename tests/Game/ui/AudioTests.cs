namespace Sarvoki.Tests;

public class AudioTests
{
    private static readonly GameOptions Bare = new() { FirstScene = null };

    [Fact]
    public void The_volume_starts_at_a_half_is_clamped_and_is_kept()
    {
        using GameDriver game = GameDriver.Start(Bare);
        Assert.Equal((0.5f, 0.5f), game.Ask(() => (GlobalAudioManager.GetVolume(), AudioListener.Volume)));

        game.Do(() => GlobalAudioManager.SetVolume(1.7f));
        game.Restart();

        Assert.Equal(1f, game.Ask(() => GlobalAudioManager.GetVolume()));
    }

    [Fact]
    public void Every_key_has_a_sound_that_takes_one_channel_of_ten() =>
        GameDriver.Play(
            Bare,
            game =>
            {
                string[] keys = [.. typeof(AudioClipsKeys).GetFields().Select(field => (string)field.GetValue(null)!)];
                Assert.All(keys, key => Assert.NotNull(AudioConfig.GetSoundByName(key)));

                GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
                GlobalAudioManager.PlaySound(AudioClipsKeys.Sleeping);
                game.Wait(1f);
                GlobalAudioManager.PlaySound(AudioClipsKeys.Sleeping);
                Assert.Equal(0.25f, Assert.Single(Playing()).Volume);

                Array.ForEach(keys, GlobalAudioManager.PlaySound);
                Assert.Equal(10, Playing().Count);
                GlobalAudioManager.StopAllSounds();
                Assert.Empty(Playing());
            }
        );

    [Fact]
    public void Nothing_is_heard_without_the_focus() =>
        GameDriver.Play(
            Bare,
            game =>
            {
                GlobalAudioManager.PlaySound(AudioClipsKeys.Sleeping);
                Assert.True(IsHeard(game));

                game.Runtime.SetFocused(false);
                IsHeard(game);
                Assert.False(IsHeard(game));

                game.Runtime.SetFocused(true);
                Assert.True(IsHeard(game));
            }
        );

    private static List<AudioSource> Playing() => Stage.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    private static bool IsHeard(GameDriver game)
    {
        float[] second = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        game.Runtime.Audio.Mix(second);
        return second.Any(sample => sample != 0f);
    }
}
