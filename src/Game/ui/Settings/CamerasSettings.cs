namespace GameNGUI.Scripts;

/// <summary>Shows on its two toggles which camera follows the player.</summary>
public sealed class CamerasSettings : Component
{
    [Authored]
    public Toggle Fixed = null!;

    [Authored]
    public Toggle Free = null!;

    public void SetView()
    {
        Fixed.SetSilently(RpgData.IsCameraFixed);
        Free.SetSilently(!RpgData.IsCameraFixed);
    }

    protected override void OnStart() => SetView();
}
