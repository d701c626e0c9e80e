namespace Vantoro;

/// <summary>A stone door that stands open for as long as the player is near.</summary>
public sealed class OpenTempleDoor : PlayerZone, ICheckable
{
    private const string Open = "Open";
    private const string Close = "Close";

    [Authored]
    private Animator _doorOpenAnimator = null!;

    public IEnumerable<string> FindFaults() => _doorOpenAnimator?.FindMissingParameters([Open, Close]) ?? [];

    protected override void OnPlayerEntered(RpgPlayerController player) => Slide(Open);

    protected override void OnPlayerLeft(RpgPlayerController player) => Slide(Close);

    private void Slide(string trigger)
    {
        _doorOpenAnimator.SetTrigger(trigger);
        GlobalAudioManager.PlaySound(AudioClipsKeys.TombStoneSliding);
    }
}
