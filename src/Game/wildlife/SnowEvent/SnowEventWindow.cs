namespace Vantoro;

/// <summary>A notice of the winter event. The event shows it by switching its root on; the player puts it away.</summary>
public sealed class SnowEventWindow : AbstractWindowNGUIController
{
    public override void Close()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SetInfoWindow(false);
    }
}
