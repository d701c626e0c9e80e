namespace GameNGUI.Scripts;

/// <summary>Asks whether to leave the game. The back key opens it.</summary>
public sealed class QuitGameNGUIWindow : AbstractNGUIController
{
    public static QuitGameNGUIWindow? I
    {
        get => field.OrNull();
        private set;
    }

    public void OnClick() => Open();

    public void QuitGame() => App.Quit();

    protected override void OnWake() => I = this;
}
