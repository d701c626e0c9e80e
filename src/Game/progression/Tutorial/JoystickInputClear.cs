namespace Vantoro;

/// <summary>Lets go of the stick whenever its object shows, so that a window that covers the stick leaves it at rest.</summary>
public sealed class JoystickInputClear : Component
{
    protected override void OnEnabled() => JoystickNGUIArea.I?.OnPointerUp();
}
