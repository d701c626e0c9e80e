namespace Vantoro;

/// <summary>
/// The balance of the mix: how loud each group of sounds is against the others, and how far the whole is lifted, so
/// that the game is heard well at the first volume and never too loud at the last.
/// </summary>
public sealed class MixConfig : ConfigAsset
{
    private const string Path = "Config/MixConfig";

    /// <summary>In decibels, on top of the player's volume, for the whole mix.</summary>
    public float gain;

    /// <summary>In decibels, by group; a group that is not listed is heard as its sounds were made.</summary>
    public Dictionary<string, float> levels = [];

    /// <summary>The groups that the shipped config balances.</summary>
    public static IEnumerable<string> Groups =>
        Resources.Load<MixConfig>(Path)?.levels.Keys ?? Enumerable.Empty<string>();

    /// <summary>Gives the mixer the balance of the shipped config.</summary>
    public static void Apply()
    {
        if (Resources.Load<MixConfig>(Path) is not { } config)
        {
            Log.Err($"Can't load the mix config {Path}");
            return;
        }
        AudioListener.Gain = Decibels.ToGain(config.gain);
        foreach ((string group, float level) in config.levels)
            AudioListener.SetLevel(group, Decibels.ToGain(level));
    }
}
