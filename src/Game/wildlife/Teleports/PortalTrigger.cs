namespace Vantoro;

/// <summary>The portal to the downloadable locations.</summary>
public sealed class PortalTrigger : PlayerZone
{
    protected override void OnPlayerEntered(RpgPlayerController player) =>
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
}
