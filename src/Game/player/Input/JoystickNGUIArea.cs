/*
 * Passes touches on to the on-screen stick: a press or a drag holds it at the pointer, and a
 * release lets it go. OnStart binds the handlers. Where HasStick is false, the stick is hidden at
 * start and SetJoystickEnabled does nothing.
 */
namespace Assets.Scripts.Input;

/// <summary>The touch zone under the on-screen stick.</summary>
public sealed class JoystickNGUIArea : Component
{
    [Authored]
    private OnScreenStick _joystick = null!;

    private bool _inputStarted;

    public static JoystickNGUIArea? I
    {
        get => field.OrNull();
        private set;
    }

    private static bool HasStick => !CoreConfig.IS_DESCKTOP;

    public void OnPointerDown()
    {
        _inputStarted = true;
        OnDrag();
    }

    public void OnDrag()
    {
        // A drag counts only after a press that has not ended yet.
        if (_inputStarted && _joystick.IsLive)
            _joystick.Hold(Pointer.Position);
    }

    public void OnPointerUp()
    {
        _inputStarted = false;
        _joystick.Release();
    }

    public void SetJoystickEnabled(bool state)
    {
        if (!HasStick)
            return;
        // Ends the touch first, so a finger still down cannot tilt the stick when it is shown
        // again.
        if (!state)
            OnPointerUp();
        _joystick.Owner.SetActive(state);
    }

    protected override void OnWake() => I = this.UnlessSilentCopyOf(I);

    protected override void OnStart()
    {
        PointerEvents events = Owner.Add<PointerEvents>();
        events.Dragged.Add(OnDrag);
        events.Pressed.Add(OnPointerDown);
        events.Released.Add(OnPointerUp);
        if (!HasStick)
            _joystick.Owner.SetActive(false);
    }
}
