namespace GameNGUI.Scripts;

/// <summary>A key for an on-screen button. It rests while the player types or a full window shows.</summary>
public sealed class UIBtnClickerController() : KeyClicker(Key.None)
{
    /// <summary>Shows what is printed on the key.</summary>
    [Authored]
    private Label? _hint;

    protected override bool IsListening =>
        !AbstractNGUIController.IsFullWindowShowing && !(KeyCode == Key.Escape && UIBackKeyNavigation.IsClaimed);

    protected override void OnLateUpdate() => _hint?.Text = DesktopControls.NameOf(KeyCode, Pad);
}
