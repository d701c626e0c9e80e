/*
 * Entering hides the home actions and leaving shows them again, while the drink button stays in a
 * field between the two so that the handler attached on entry can be detached on exit.
 */
namespace Vantoro;

/// <summary>A drinking place: it offers one drink for each visit.</summary>
public sealed class WatterTrigger : PlayerZone
{
    private EatButtonNGUIController? _eatButtonController;

    public void ShowDrinkWater()
    {
        if (DrinkNGUIController.Instance is not { } panel || GeneralActions.Instance is not { } actions)
            return;
        panel.Open();
        _eatButtonController = panel.DrinkButton;
        _eatButtonController.Attach(actions.CompleteDrinkWater);
    }

    public void HideDrinkWater()
    {
        DrinkNGUIController.Instance?.Close();
        if (GeneralActions.Instance is { } actions)
            _eatButtonController?.Detach(actions.CompleteDrinkWater);
    }

    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        HomeActionsNGUIController.Instance?.SetActionsPanel(false);
        // A player with something in its mouth gets no drink offer, though the home actions are
        // hidden all the same.
        if (!player.IsGrabbing)
            ShowDrinkWater();
    }

    protected override void OnPlayerLeft(RpgPlayerController player)
    {
        HomeActionsNGUIController.Instance?.SetActionsPanel(true);
        HideDrinkWater();
    }
}
