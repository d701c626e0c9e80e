namespace Vantoro;

/// <summary>
/// Lets a key work an overlay of the tutorial: it clicks the overlay when the key is let go, or, for a control that is
/// held, presses it while the key is down.
/// </summary>
public sealed class UITutorialClicker : Component
{
    public const string PressMessage = "OnPress";

    [Authored]
    private Key _keyCode;

    [Authored]
    private bool _click = true;

    private bool _pressed;

    protected override void OnDisabled() => _pressed = false;

    protected override void OnUpdate()
    {
        if (Ui.IsTyping)
            return;
        if (Keyboard.WentDown(_keyCode) && Ui.IsWithinReach(Owner.Find<Widget>()))
        {
            _pressed = true;
            if (!_click)
                Owner.Send(PressMessage, true);
        }
        if (!Keyboard.WentUp(_keyCode) || !_pressed)
            return;
        _pressed = false;
        if (_click)
            Ui.Click(Owner);
        else
            Owner.Send(PressMessage, false);
    }
}
