namespace Vantoro;

/// <summary>The place that the tutorial sends the player to. Reaching it ends the block and brings out the quests.</summary>
public sealed class AttackTriggerTutorialController : PlayerZone
{
    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        TutorialController.I?.EndTutorialBlock();
        Owner.SetActive(false);
        JoystickNGUIArea.I?.SetJoystickEnabled(false);
        GameTutorialNGUIController.ShowQuestsBtn?.SetActive(true);
    }
}
