namespace Assets.Scripts.Input;

/// <summary>A key for a button of the older screens, which clicks as it goes down.</summary>
[Requires(typeof(Button))]
public sealed class UIButtonKey : Component
{
    public Key Key;

    private Button _btn = null!;

    protected override void OnWake() => _btn = Owner.Get<Button>();

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key) && !Ui.IsTyping && Ui.IsWithinReach(Owner.Find<Widget>()))
            _btn.OnClick();
    }
}
