namespace Vantoro;

/// <summary>One entry of the sound list.</summary>
public sealed class SoundItem
{
    public required string clipName;
    public required Sound clip;
    public float clipVolume = 1f;
    public bool isLooped;

    /// <summary>The group of the mix that the sound is heard in (see <see cref="MixConfig"/>).</summary>
    public string? group;
}

public sealed class AudioConfigDataHolder : ConfigAsset, ICheckable
{
    public List<SoundItem> soundClips = [];

    // A group that the mix does not balance would be heard at the level its sounds were made, beside the rest.
    public IEnumerable<string> FindFaults() =>
        soundClips
            .Where(item => item.group is not null && !MixConfig.Groups.Contains(item.group))
            .Select(item => $"the mix has no group {item.group} for the sound {item.clipName}");
}

/// <summary>The game's sounds by key.</summary>
public static class AudioConfig
{
    private static readonly AudioConfigDataHolder? _data;

    static AudioConfig()
    {
        _data = Resources.Load<AudioConfigDataHolder>("Config/AudioConfig");
        if (_data is null)
            Log.Err("Can't load player config");
    }

    /// <summary>Forces the list to be loaded.</summary>
    public static void Init() { }

    public static SoundItem? GetSoundByName(string soundName) =>
        _data is null ? null : Find(_data.soundClips, soundName);

    internal static SoundItem? Find(List<SoundItem> items, string key)
    {
        foreach (SoundItem item in items)
        {
            if (item.clipName == key)
                return item;
        }
        return null;
    }
}

/// <summary>Marks an authored text as the key of a sound, for the content check.</summary>
public sealed class SoundKeyAttribute : ContentRuleAttribute
{
    public override string? FindFault(string value) =>
        AudioConfig.GetSoundByName(value) is null ? $"there is no sound {value}" : null;
}
