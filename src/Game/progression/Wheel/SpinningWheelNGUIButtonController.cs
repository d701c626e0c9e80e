namespace GameNGUI.Scripts;

/// <summary>The HUD's button for the wheel. A running deal takes its place.</summary>
public sealed class SpinningWheelNGUIButtonController : Component
{
    public static SpinningWheelNGUIButtonController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void OnBtnClickAction() => WheelNGUIController.I?.Open();

    protected override void OnWake() => Instance = this;
}
