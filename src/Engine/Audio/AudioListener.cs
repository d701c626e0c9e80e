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

    protected internal override void OnEnabled() => Runtime.Current.Audio.Listeners++;

    protected internal override void OnDisabled() => Runtime.Current.Audio.Listeners--;
}
