namespace Assets.Scripts.Input;

/// <summary>
/// Shows what is printed on a key that acts without a button of its own, such as those that tilt the stick. The key is
/// chosen by its position, so the label follows the player's layout.
/// </summary>
public sealed class KeyHintLabel : Component
{
    [Authored]
    private Key _key;

    private Label _label = null!;

    protected override void OnWake() => _label = Owner.GetInChildren<Label>();

    protected override void OnLateUpdate() => _label.Text = DesktopControls.NameOf(_key, pad: null);
}
