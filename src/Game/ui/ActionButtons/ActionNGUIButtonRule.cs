namespace GameNGUI.Scripts;

/// <summary>The base of the rules that make a button of the HUD follow the state of the player's animal.</summary>
public class ActionNGUIButtonRule : Component
{
    [Authored]
    private Color _activeColor = Color.White;

    [Authored]
    private Color _inActiveColor = Color.Grey;

    private Button? _button;
    private Widget? _image;

    public virtual void OnPointerDown() { }

    public virtual void InitOnStart() { }

    public virtual void EnableState(bool state) => _button?.Enabled = state;

    public void SetSprite(bool active) => _image?.Color = active ? _activeColor : _inActiveColor;

    public void EnableButton(bool state)
    {
        SetSprite(state);
        EnableState(state);
    }

    protected override void OnWake() => (_button, _image) = (Owner.Find<Button>(), Owner.Find<Widget>());

    protected override void OnStart() => InitOnStart();
}
