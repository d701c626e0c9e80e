namespace GameNGUI.Scripts;

/// <summary>Shows on its two toggles whether blood is drawn.</summary>
public sealed class BloodSettings : Component
{
    [Authored]
    public Toggle On = null!;

    [Authored]
    public Toggle Off = null!;

    public void SetView()
    {
        On.SetSilently(RpgData.IsBloodMode);
        Off.SetSilently(!RpgData.IsBloodMode);
    }

    protected override void OnStart() => SetView();
}
