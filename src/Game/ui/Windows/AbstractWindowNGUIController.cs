namespace GameNGUI.Scripts;

/// <summary>The base of full windows: while one shows, the keys of the HUD's buttons rest.</summary>
public abstract class AbstractWindowNGUIController : AbstractNGUIController
{
    public override void Open()
    {
        base.Open();
        CleatJoystickInput();
    }

    protected static void CleatJoystickInput() => JoystickNGUIArea.I?.OnPointerUp();
}
