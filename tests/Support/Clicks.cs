namespace Sarvoki.Tests;

/// <summary>Every button of a window answers with the click sound before it acts.</summary>
internal static class Clicks
{
    /// <summary>The click sounds now: it lasts a tenth of a second, so it was played by the last few frames.</summary>
    public static bool HeardClick(this GameDriver game) => game.Ask(ClickSounds);

    /// <summary>Whether a handler, called by code, played the click.</summary>
    public static bool ClickedBy(this GameDriver game, Action handler)
    {
        game.Do(GlobalAudioManager.StopAllSounds);
        game.Do(handler);
        return game.HeardClick();
    }

    /// <summary>Clicks a widget and checks that its handler played the click.</summary>
    public static void ClickHeard(this GameDriver game, string widget)
    {
        game.Do(GlobalAudioManager.StopAllSounds);
        game.Click(widget);
        Assert.True(game.HeardClick(), $"{widget} acted without a click");
    }

    private static bool ClickSounds()
    {
        Sound click = AudioConfig.GetSoundByName(AudioClipsKeys.Click)!.clip;
        return Stage.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == click);
    }
}
