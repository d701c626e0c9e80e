namespace GameNGUI.Scripts;

/// <summary>Lets a button anywhere lead to the coin shop.</summary>
public sealed class ShopNGUIButtonController : Component
{
    public void OpenShop()
    {
        if (ShopNGUIController.Instance is { } shop)
            shop.Open();
        else
            EngineLog.Warn("[ShopButtonController] no shop Instance found");
    }
}
