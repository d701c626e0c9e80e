/*
 * Shows the movement hint that suits the device and turns the stick on or off. In tutorial mode on
 * a desktop ShowInputSprite only takes the key hint away; in every other case it passes its
 * argument on to the stick.
 */
namespace Vantoro;

/// <summary>The hint at the stick that tells how to move, and the switch of the stick while the tutorial talks.</summary>
public sealed class UITutorialSpriteMoveController : Component
{
    public SceneObject? _wasd;
    public SceneObject? _joystick;

    [Authored]
    private bool _isTutorialMode = true;

    private bool _isDesktop;
    private bool _hideWasd;

    public static UITutorialSpriteMoveController? I
    {
        get => field.OrNull();
        private set;
    }

    public void ShowInputSprite(bool show)
    {
        if (_isTutorialMode && _isDesktop)
        {
            // The argument does not matter here: the first call after each enabling hides the
            // hint, and later calls leave it alone.
            if (!_hideWasd)
                _wasd?.SetActive(false);
            _hideWasd = true;
            return;
        }
        JoystickNGUIArea.I?.SetJoystickEnabled(show);
    }

    protected override void OnWake()
    {
        I = this;
        _isDesktop = CoreConfig.IS_DESCKTOP;
        if (_isTutorialMode)
            _wasd?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (!_isTutorialMode)
            return;
        (_isDesktop ? _wasd : _joystick)?.SetActive(true);
        // Lets the next ShowInputSprite hide the hint that was just shown.
        _hideWasd = false;
    }
}
