namespace Assets.Scripts.Input;

/// <summary>Holds an on-screen button down for as long as its key or its gamepad button is held.</summary>
[Requires(typeof(PointerEvents))]
public sealed class KeyPresser : Component
{
    private const float PressedScale = 0.92f;

    [Authored]
    private Key _key;

    [Authored]
    private PadButton? _pad;

    [Authored]
    private Label? _hint;

    private PointerEvents _events = null!;
    private bool _isPressed;

    private Key Twin => _key == Key.LeftShift ? Key.RightShift : _key;

    private bool WentDown => Keyboard.WentDown(_key) || Keyboard.WentDown(Twin) || Gamepad.WentDown(_pad);

    private bool IsHeld => Keyboard.IsHeld(_key) || Keyboard.IsHeld(Twin) || Gamepad.IsHeld(_pad);

    protected override void OnWake() => _events = Owner.Get<PointerEvents>();

    protected override void OnDisabled() => SetPressed(false);

    // A hidden button lets go, and its key rests. Only a key that goes down presses, for some of these buttons toggle.
    protected override void OnUpdate() =>
        SetPressed(
            (_isPressed ? IsHeld : WentDown) && DesktopControls.AreListening && Ui.IsWithinReach(Owner.Find<Widget>())
        );

    protected override void OnLateUpdate() => _hint?.Text = DesktopControls.NameOf(_key, _pad);

    private void SetPressed(bool isPressed)
    {
        if (isPressed == _isPressed)
            return;
        _isPressed = isPressed;
        Owner.LocalScale = new Vector3(isPressed ? PressedScale : 1f);
        (isPressed ? _events.Pressed : _events.Released).Raise();
    }
}
