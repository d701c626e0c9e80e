namespace GameNGUI.Scripts;

/// <summary>Lets a button anywhere lead to the coin shop.</summary>
public sealed class ShopNGUIButtonController : Component
{
    public void OpenShop()
    {
        if (ShopNGUIController.Instance is { } shop)
            shop.Open();
        else
            Log.WarnF("[ShopButtonController] no shop Instance found");
    }
}
