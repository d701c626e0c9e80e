namespace GameNGUI.Scripts;

/// <summary>Clicks its own object when a key is let go, if it was listening when that key went down.</summary>
public abstract class KeyClicker(Key defaultKey) : Component
{
    [Authored]
    private Key _keyCode = defaultKey;

    [Authored]
    private PadButton? _pad;

    private bool _pressed;

    protected Key KeyCode => _keyCode;
    protected PadButton? Pad => _pad;
    protected abstract bool IsListening { get; }

    /// <summary>A second gamepad button that does the same.</summary>
    protected virtual PadButton? OtherPad => null;

    protected override void OnDisabled() => _pressed = false;

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(_keyCode) || Gamepad.WentDown(_pad) || Gamepad.WentDown(OtherPad))
            _pressed = !Ui.IsTyping && IsListening;
        if (!Keyboard.WentUp(_keyCode) && !Gamepad.WentUp(_pad) && !Gamepad.WentUp(OtherPad))
            return;
        bool clicks = _pressed && !Ui.IsTyping && IsListening;
        _pressed = false;
        if (clicks)
            Ui.Click(Owner);
    }
}
