namespace Vantoro;

/// <summary>The zone round a mate that is still to be found. What leads the player there goes with it.</summary>
public sealed class FindMateController : PlayerZone
{
    [Authored]
    private Template _foundEffect = null!;

    protected override void OnWake()
    {
        if (RpgData.FindMate)
            Owner.Destroy();
    }

    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        if (RpgData.FindMate)
            return;
        AnalyticsController.FindMate();
        RpgData.FindMate = true;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        _foundEffect.Spawn(Owner.Position, Quaternion.Identity);
        Owner.Destroy();
    }
}
