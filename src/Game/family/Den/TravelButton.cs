namespace GameNGUI.Scripts;

/// <summary>Leads a button of the HUD to the travel actions, which are in another scene and cannot be bound to.</summary>
public sealed class TravelButton : Component
{
    public void GoHome() => GeneralActions.Instance?.TakeHome();

    public void GoHunting(bool withFamily) => GeneralActions.Instance?.TakeToDesertWithFamily(withFamily);
}
