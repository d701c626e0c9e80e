/*
 * Keeps an orbit angle round the target and places the object from it in the physics step. The
 * triggers change camRotationAngle directly, while swipes and the LookAt methods queue degrees in
 * _deltaAngle through RotateBy. The physics step pays that queue out at rotationSpeed, and goes on
 * doing so while a dialog or a halted game blocks input in OnUpdate.
 */
namespace Vantoro;

/// <summary>A camera that circles its target, turned by the gamepad's triggers or by a swipe.</summary>
public sealed class RpgCameraController : Component
{
    private const float TriggerDegreesPerSecond = 120f;
    private const float SmallestTurn = 5f;

    [Authored]
    public SceneObject target = null!;

    public float camGroundAngle;
    public float camRotationAngle;
    public float radius;
    public float height;
    public bool isSmooth;
    public float damping = 3f;
    public float rotationSpeed = 120f;
    public int multiplier = 10;

    private float _deltaAngle;
    private Vector2 lastTouchPos;

    public static RpgCameraController? Instance
    {
        get => field.OrNull();
        private set;
    }

    private static bool IsSteering =>
        MathF.Abs(InputController.GetHorizontalAxis()) > RpgPlayerController.StickAtRest
        || MathF.Abs(InputController.GetVerticalAxis()) > RpgPlayerController.StickAtRest;

    public void RotateBy(float angle) => _deltaAngle += angle;

    public void LookAtPos(Vector3 pos) => RotateBy(Vectors.Angle((pos - Owner.Position).Flat(), Owner.Forward.Flat()));

    public void LookAtVec(Vector3 vec) => RotateBy(Calc.DeltaAngle(camRotationAngle, vec.Yaw()));

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        if (GameController.Instance is { IsRunning: false } || DialogController.Instance is { DialogActive: true })
            return;
        // A trigger counts when its axis reads exactly 1, so a half-pressed one does nothing.
        if (Gamepad.Axis(PadAxis.LeftTrigger) == 1f)
            camRotationAngle += TriggerDegreesPerSecond * Time.Delta;
        if (Gamepad.Axis(PadAxis.RightTrigger) == 1f)
            camRotationAngle -= TriggerDegreesPerSecond * Time.Delta;
        if (Pointer.Touches is [var touch, ..])
            Swipe(touch);
    }

    protected override void OnPhysicsStep()
    {
        camRotationAngle = Calc.Repeat(camRotationAngle, 360f);
        // At 120 degrees a second, a step of 0.02 s turns 2.4 degrees. A queued 30 degrees is down
        // to 3.6 after eleven steps, and that rest is dropped.
        float turn = MathF.Sign(_deltaAngle) * rotationSpeed * Time.Delta;
        camRotationAngle += turn;
        _deltaAngle -= turn;
        // Without this cut-off the last steps would overshoot zero and swing to and fro.
        if (MathF.Abs(_deltaAngle) < SmallestTurn)
            _deltaAngle = 0f;

        Owner.Rotation = Rotations.FromEuler(camGroundAngle, camRotationAngle, 0f);
        Vector3 wanted =
            target.Position + Rotations.Around(Vectors.Up, camRotationAngle).Rotate(new Vector3(0f, height, -radius));
        // Smoothing closes a share of the gap per step: 0.06 of it for damping 3 and a step of
        // 0.02 s.
        Owner.Position = isSmooth ? Vectors.Lerp(Owner.Position, wanted, Time.Delta * damping) : wanted;
    }

    private void Swipe(Touch touch)
    {
        if (touch.Stage == TouchStage.Began)
            lastTouchPos = touch.Position;
        if (touch.Stage != TouchStage.Moved || Ui.IsPointerOverWidget || IsSteering)
            return;
        // Dividing by the screen width makes a swipe independent of resolution. With the default
        // values, one across the full width queues 1200 degrees.
        RotateBy(rotationSpeed * (touch.Position.X - lastTouchPos.X) / Screen.Width * multiplier);
        lastTouchPos = touch.Position;
    }
}
