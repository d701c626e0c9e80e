/*
 * Checks the game's sound: the stored master volume, the limit on channels, sounds tied to a
 * place, the mix levels from the config, and silence without focus. The games start without a
 * scene, so what plays is what the test asked for. Playing lists the sources that are sounding at
 * the moment, while IsHeard mixes a second of output and looks at the samples themselves.
 */
namespace Sarvoki.Tests;

public class AudioTests
{
    private static readonly GameOptions Bare = new() { FirstScene = null };

    [Fact]
    public void The_volume_starts_at_a_half_is_clamped_and_is_kept()
    {
        using GameDriver game = GameDriver.Start(Bare);
        Assert.Equal((0.5f, 0.5f), game.Ask(() => (GlobalAudioManager.GetVolume(), AudioListener.Volume)));

        // A value above the range is given on purpose: 1.7 is cut to 1, and after the restart 1 is
        // read back, so the clamped value is the one kept.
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
                // Reads the keys by reflection, so a new key is covered without a change here. It
                // relies on the public fields being static strings, as the cast and the null
                // target would fail otherwise.
                string[] keys = [.. typeof(AudioClipsKeys).GetFields().Select(field => (string)field.GetValue(null)!)];
                Assert.All(keys, key => Assert.NotNull(AudioConfig.GetSoundByName(key)));

                GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
                GlobalAudioManager.PlaySound(AudioClipsKeys.Sleeping);
                game.Wait(1f);
                GlobalAudioManager.PlaySound(AudioClipsKeys.Sleeping);
                // Only one source is left: the click has ended within the second, and the second
                // call for Sleeping has not taken another channel.
                Assert.Equal(0.25f, Assert.Single(Playing()).Volume);

                // Asking for all the keys at once goes over the limit, so the count stops at ten.
                // This needs more than ten keys to prove anything.
                Array.ForEach(keys, GlobalAudioManager.PlaySound);
                Assert.Equal(10, Playing().Count);
                GlobalAudioManager.StopAllSounds();
                Assert.Empty(Playing());
            }
        );

    [Fact]
    public void A_sound_from_a_place_is_heard_from_there_in_its_group_as_the_config_balances_it() =>
        GameDriver.Play(
            Bare,
            game =>
            {
                var cat = new SceneObject("Cat");
                GlobalAudioManager.PlaySound(AudioClipsKeys.Step, cat);
                GlobalAudioManager.PlaySound(AudioClipsKeys.Click);

                // Sources are told apart by the clip they hold, and Single fails if a sound is
                // missing or plays twice.
                AudioSource step = Playing().Single(source => source.Clip == Clip(AudioClipsKeys.Step));
                AudioSource click = Playing().Single(source => source.Clip == Clip(AudioClipsKeys.Click));
                Assert.Equal((true, cat, "player"), (step.Spatial, step.SoundsFrom, step.Group));
                Assert.Equal((false, null, "interface"), (click.Spatial, click.SoundsFrom, click.Group));

                MixConfig config = Resources.Require<MixConfig>("Config/MixConfig");
                Assert.Equal(Decibels.ToGain(config.gain), AudioListener.Gain, 4);
                Assert.All(
                    config.levels,
                    level => Assert.Equal(Decibels.ToGain(level.Value), Runtime.Current.Audio.Group(level.Key).Level, 4)
                );
                // The names are sorted first, so the order in the config does not matter, but a
                // group added or removed there must be matched here.
                Assert.Equal(["ambience", "interface", "music", "player", "wildlife"], config.levels.Keys.Order());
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
                // This second is mixed but not judged, so sound left over from the moment the
                // focus went does not fail the test. Silence is asked of the next one.
                IsHeard(game);
                Assert.False(IsHeard(game));

                game.Runtime.SetFocused(true);
                Assert.True(IsHeard(game));
            }
        );

    private static Sound Clip(string key) => AudioConfig.GetSoundByName(key)!.clip;

    private static List<AudioSource> Playing() => Stage.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    private static bool IsHeard(GameDriver game)
    {
        // One second for all channels, as samples are interleaved by channel. Each call moves the
        // mix on, so two calls hear two different seconds.
        float[] second = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        game.Runtime.Audio.Mix(second);
        return second.Any(sample => sample != 0f);
    }
}
