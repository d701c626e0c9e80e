namespace GameNGUI.Scripts;

/// <summary>
/// A key for an on-screen button. It rests while the player types or a full window shows, and while the button is
/// hidden or covered.
/// </summary>
public sealed class UIBtnClickerController() : KeyClicker(Key.None)
{
    /// <summary>Shows what is printed on the key.</summary>
    [Authored]
    private Label? _hint;

    protected override bool IsListening =>
        !AbstractNGUIController.IsFullWindowShowing
        && !(KeyCode == Key.Escape && UIBackKeyNavigation.IsClaimed)
        && Ui.IsWithinReach(Owner.Find<Widget>());

    protected override void OnLateUpdate() => _hint?.Text = DesktopControls.NameOf(KeyCode, Pad);
}
