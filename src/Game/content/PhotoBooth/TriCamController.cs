/*
 * Turns a left-button drag into pitch and yaw for its owner, measured in inches of pointer travel
 * so that the same hand movement turns it equally on screens of different density.
 */
namespace Vantoro;

/// <summary>Turns the tripod's camera by dragging.</summary>
public sealed class TriCamController : Component
{
    public const float CLAMP_ANG = 40f;

    private const float DegreesPerInch = 20f;
    private const float UsualDotsPerInch = 96f;

    private Vector2? _lastPos;
    private Vector3 _localRot;

    protected override void OnUpdate()
    {
        // A press over a widget leaves this null, so using a button does not turn the camera.
        if (Pointer.WentDown(MouseButton.Left) || !Pointer.IsHeld(MouseButton.Left))
            _lastPos = Pointer.IsHeld(MouseButton.Left) && !Ui.IsPointerOverWidget ? Pointer.Position : null;
        if (_lastPos is not { } last)
            return;

        // At 96 dots per inch, a drag of 48 dots is half an inch and turns 10 degrees. The usual
        // density serves when the screen reports none.
        Vector2 degrees =
            (Pointer.Position - last)
            / (Screen.DotsPerInch > 0f ? Screen.DotsPerInch : UsualDotsPerInch)
            * DegreesPerInch;
        _lastPos = Pointer.Position;
        _localRot.X = Math.Clamp(_localRot.X + degrees.Y, -CLAMP_ANG, CLAMP_ANG);
        _localRot.Y += degrees.X;
        Owner.LocalEulerAngles = _localRot;
    }
}
