namespace GameNGUI.Scripts;

/// <summary>The camera of the menu's models, as the windows use it. A scene may have none.</summary>
public static class MenuCamera
{
    public static Camera2Controller? Current => GeneralActions.Instance?.Camera2Animals;

    public static void SetOn(bool isOn) => Current?.Owner.SetActive(isOn);

    public static void ShowPlayer()
    {
        Current?.SetPlayerAnimalModel();
        SetOn(true);
    }
}
