namespace Sarvoki.Engine;

/// <summary>The player's ears: sound is heard while there is one of these.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Scales all sound, from 0 to 1.</summary>
    public static float Volume
    {
        get => Runtime.Current.Audio.Volume;
        set => Runtime.Current.Audio.Volume = Calc.Clamp01(value);
    }

    /// <summary>Lifts or lowers the whole mix on top of <see cref="Volume"/>, as the game's balance of it wants.</summary>
    public static float Gain
    {
        get => Runtime.Current.Audio.Gain;
        set => Runtime.Current.Audio.Gain = MathF.Max(value, 0f);
    }

    /// <summary>Sets how loud the sounds of a group of the mix are, 1 as they were made.</summary>
    public static void SetLevel(string group, float level) => Runtime.Current.Audio.SetLevel(group, level);

    protected internal override void OnEnabled() => Runtime.Current.Audio.Listeners++;

    protected internal override void OnDisabled() => Runtime.Current.Audio.Listeners--;
}
