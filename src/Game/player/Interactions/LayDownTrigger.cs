namespace Vantoro;

/// <summary>The part of the den in which the player is offered to lie down, sleep and roar.</summary>
public sealed class LayDownTrigger : PlayerZone
{
    protected override void OnPlayerEntered(RpgPlayerController player) =>
        HomeActionsNGUIController.Instance?.SetActionsPanel(true);

    protected override void OnPlayerLeft(RpgPlayerController player) =>
        HomeActionsNGUIController.Instance?.SetActionsPanel(false);
}
