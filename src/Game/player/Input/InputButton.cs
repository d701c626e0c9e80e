namespace Assets.Scripts.Input;

/// <summary>Makes an on-screen button press a virtual one.</summary>
public class InputButton : Component
{
    protected static readonly ILog Log = LogManager.GetLogger("UiButton");

    public VButtonType Name;

    private IButtonHandler? _handler;

    public virtual void OnPointerDown() => _handler?.ButtonPressed(Name);

    public void OnPointerUp() => _handler?.ButtonReleased(Name);

    protected override void OnStart() => _handler = InputController.I;

    // The virtual button outlives this one, and would swallow the next press if it were left held.
    protected override void OnDisabled() => OnPointerUp();
}
