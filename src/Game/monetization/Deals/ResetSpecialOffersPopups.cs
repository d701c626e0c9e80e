namespace GameNGUI.Scripts;

/// <summary>Lets the window of each running deal open by itself once more.</summary>
public sealed class ResetSpecialOffersPopups : Component
{
    protected override void OnStart() => Deal.Sale.IsPopupShown = Deal.StarterBundle.IsPopupShown = false;
}
