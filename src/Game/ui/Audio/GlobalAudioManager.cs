namespace Vantoro;

/// <summary>Plays the game's sounds by key, through the one audio player of the process.</summary>
public static class GlobalAudioManager
{
    private static readonly ILog logger = LogManager.GetLogger(nameof(GlobalAudioManager));
    private static AudioManager? _impl;

    public static AudioManager Player => _impl = _impl.OrNull() ?? Stage.Find<AudioManager>() ?? CreatePlayer();

    public static void PlaySound(string soundName) => Player.PlaySound(soundName);

    /// <summary>Plays a sound by key, heard from where <paramref name="from"/> is in the world.</summary>
    public static void PlaySound(string soundName, SceneObject from) => Player.PlaySound(soundName, from);

    public static void StopSound(string soundName) => Player.StopSound(soundName);

    public static void StopAllSounds() => Player.StopAllSounds();

    public static void SetVolume(float value) => Player.setVolume(value);

    public static float GetVolume() => Player.getVolume();

    private static AudioManager CreatePlayer()
    {
        logger.Info("Creating the audio player");
        AudioManager player = new SceneObject(nameof(AudioManager)).Add<AudioManager>();
        player.Owner.KeepAcrossScenes();
        return player;
    }
}
