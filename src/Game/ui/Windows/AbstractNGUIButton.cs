namespace GameNGUI.Scripts;

/// <summary>Listens to the button on its own object.</summary>
public abstract class AbstractNGUIButton : Component, IButtonListener
{
    private Button? _btn;

    public Button Btn => _btn ??= Owner.Get<Button>();

    public abstract void OnBtnClick();

    protected override void OnEnabled() => Btn.Clicked.Add(OnBtnClick);

    protected override void OnDisabled() => Btn.Clicked.Remove(OnBtnClick);
}
