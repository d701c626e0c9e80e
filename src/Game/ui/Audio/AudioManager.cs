/*
 * Turns sound keys into playback: a key is looked up in AudioConfig, the item goes to the first
 * idle channel, and stopping searches the channels for the clip. The first instance to wake makes
 * the channels and becomes the shared one; a later one destroys itself. The master volume lives in
 * LocalStorage and is applied to AudioListener again on waking, on each scene load and on each
 * change of focus.
 */
namespace Vantoro;

/// <summary>The audio player: a fixed set of channels under one stored master volume.</summary>
public sealed class AudioManager : Component
{
    public const string MASTER_VOLUME_KEY = "vantoro_masterVolumeKey";

    private const float FirstStartVolume = 0.5f;

    private static AudioManager? instance;

    public int channels = 10;
    public List<SoundItem> soundClips = [];

    /// <summary>
    /// Empty until initChannels has run, so a sound asked for earlier finds no channel and is
    /// dropped.
    /// </summary>
    private AudioSource[] sources = [];
    private bool _hasFocus = true;

    public static AudioManager? GetInstance() => instance.OrNull();

    /// <summary>Plays a sound by key; if it is sounding already, it starts again.</summary>
    public void PlaySound(string str)
    {
        SoundItem? item = AudioConfig.GetSoundByName(str);
        // Stopping first frees the channel and keeps the sound from overlapping itself.
        Stop(item);
        Play(item);
    }

    /// <summary>Like <see cref="PlaySound(string)"/>, but heard from where <paramref name="from"/> is in the world.</summary>
    public void PlaySound(string str, SceneObject from)
    {
        SoundItem? item = AudioConfig.GetSoundByName(str);
        Stop(item);
        Play(item, from);
    }

    public void StopSound(string str) => Stop(AudioConfig.GetSoundByName(str));

    /// <summary>
    /// Does not stop an earlier run of the sound, so one clip can occupy several channels, and a
    /// single Stop then ends just one of them.
    /// </summary>
    public void Play(SoundItem? item) => Play(item, from: null);

    private void Play(SoundItem? item, SceneObject? from)
    {
        if (item is null)
            Log.InfoF("[{0}] : soundItem is null", Owner.Name);
        else
            playSound(item, from);
    }

    public void Stop(SoundItem? item)
    {
        if (item is not null)
            stopSound(item.clip);
    }

    public void StopAllSounds()
    {
        foreach (AudioSource source in sources)
            source.Stop();
    }

    public void setVolume(float value)
    {
        // The value is clamped before it is stored, so 1.4 is kept as 1.
        value = Calc.Clamp01(value);
        LocalStorage.SetFloat(MASTER_VOLUME_KEY, value);
        AudioListener.Volume = value;
    }

    /// <summary>
    /// The default of 1 counts only while nothing is stored; initSound stores FirstStartVolume on
    /// waking.
    /// </summary>
    public float getVolume() => LocalStorage.GetFloat(MASTER_VOLUME_KEY, 1f);

    /// <summary>
    /// Makes the sound audible again at the stored volume.
    /// </summary>
    public void muteOn() => setVolume(getVolume());

    /// <summary>
    /// Silences the listener but leaves the stored volume alone, so that muteOn can bring it back.
    /// </summary>
    public void muteOff() => AudioListener.Volume = 0f;

    public void stopSoundByKey(string key)
    {
        // Searches this component's own soundClips, not AudioConfig as PlaySound and StopSound do.
        if (AudioConfig.Find(soundClips, key) is { } item)
            stopSound(item.clip);
        else
            EngineLog.Warn("AudioManager: stopSoundByKey(): Key [" + key + "] not found");
    }

    public bool isSoundPlaying(string key)
    {
        if (AudioConfig.Find(soundClips, key) is { } item)
            return FindPlaying(item.clip) is not null;
        EngineLog.Warn("AudioManager: isSoundPlaying(): Key [" + key + "] not found");
        return false;
    }

    protected override void OnWake()
    {
        if (GetInstance() is { } first && first != this)
        {
            // Returning here keeps a second player from replacing the shared instance, making
            // channels or listening to scene loads.
            Owner.Destroy();
            Log.Err("Another instance of Audiomanager is destroyed");
            return;
        }
        Owner.Add<AudioListener>();
        instance = this;
        MixConfig.Apply();
        initSound();
        initChannels();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroyed() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnAppFocus(bool focused)
    {
        _hasFocus = focused;
        initSound();
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode) => initSound();

    private void initSound()
    {
        setVolume(LocalStorage.HasKey(MASTER_VOLUME_KEY) ? getVolume() : FirstStartVolume);
        // Comes after setVolume, which would otherwise make a scene loaded in the background
        // audible.
        if (!_hasFocus)
            muteOff();
    }

    private void initChannels()
    {
        sources = new AudioSource[channels];
        for (int i = 1; i <= channels; i++)
            sources[i - 1] = new SceneObject("Channel " + i, Owner).Add<AudioSource>();
    }

    // With every channel busy the sound is dropped.
    private void playSound(SoundItem item, SceneObject? from)
    {
        if (Array.Find(sources, static source => !source.IsPlaying) is not { } idle)
            return;
        (idle.Clip, idle.Loops, idle.Volume) = (item.clip, item.isLooped, getVolume() * item.clipVolume);
        (idle.Group, idle.Spatial, idle.SoundsFrom) = (item.group, from is not null, from);
        idle.Play();
    }

    private void stopSound(Sound clip) => FindPlaying(clip)?.Stop();

    // An idle channel may still hold the clip from an earlier time; it must not hide the one that is playing it.
    private AudioSource? FindPlaying(Sound clip)
    {
        foreach (AudioSource source in sources)
        {
            if (source.Clip == clip && source.IsPlaying)
                return source;
        }
        return null;
    }
}
