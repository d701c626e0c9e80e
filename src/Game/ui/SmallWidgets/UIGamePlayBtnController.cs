namespace GameNGUI.Scripts;

/// <summary>Notes which key belongs to a button. It is <see cref="UIBtnClickerController"/> that acts on one.</summary>
public sealed class UIGamePlayBtnController : Component
{
    [Authored]
    private Key _keyCode;

    public Key KeyCode => _keyCode;
}
