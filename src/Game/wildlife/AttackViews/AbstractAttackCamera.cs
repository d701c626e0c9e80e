namespace Vantoro;

/// <summary>Beside a player camera: takes its place during a special attack, and shows the target from the side.</summary>
public abstract class AbstractAttackCamera : Component
{
    /// <summary>The length of the animal that the distance and the height are meant for.</summary>
    private const float UsualLength = 1.4f;

    private const float SmallestFraming = 0.9f;
    private const float LargestFraming = 2.5f;

    // An animal that another client moves does not freeze with this one's time, and the camera might never catch up.
    private const float LongestApproach = 2f;

    /// <summary>From a side that points more directly at the player than this, the player would hide the target.</summary>
    private const float BlockedAngle = 50f;

    /// <summary>The player's animal.</summary>
    public SceneObject? animal;

    public float distance = 3f;
    public float height = 1f;
    public float accuracy = 0.1f;
    public float rotationDampling = 2f;

    private CameraBoom _boom = null!;
    private Vector3 _side;
    private Vector3 _pos;
    private bool _cameraFocused;
    private float _framing;
    private float _pitch;
    private float _approachSeconds;

    public SceneObject? Target
    {
        get => field.OrNull();
        set;
    }

    public void TakeOver(SceneObject target)
    {
        Owner.Get<PlayerCamera>().Enabled = false;
        Target = target;
        Enabled = true;
    }

    public void HandBack()
    {
        Enabled = false;
        Target = null;
        Owner.Find<PlayerCamera>()?.Enabled = true;
    }

    protected virtual void CameraFocused() { }

    protected override void OnWake() => _boom = new CameraBoom();

    protected override void OnEnabled()
    {
        (_cameraFocused, _approachSeconds, _pitch) = (false, 0f, Calc.DeltaAngle(0f, Owner.EulerAngles.X));
        if (Target is not { } target || !animal.Exists())
            return;
        _side = target.Position.Z < animal.Position.Z ? target.Right : -target.Right;
        if (Vectors.Angle(_side, (animal.Position - target.Position).Flat()) < BlockedAngle)
            _side = -_side;
        float length = target.Find<CollisionBox>()?.Size.Z ?? UsualLength;
        _framing = Math.Clamp(MathF.Sqrt(length / UsualLength), SmallestFraming, LargestFraming);
    }

    protected override void OnLateUpdate()
    {
        if (Target is not { } target)
            return;
        Vector3 pivot = target.DrawnPosition + Vectors.Up * height * _framing;
        _pos = _boom.Place(target, pivot + _side * distance * _framing, float.PositiveInfinity);

        float step = Time.RealDelta * rotationDampling;
        Owner.Position = pivot + Swing(Owner.Position - pivot, _pos - pivot, step);
        // It is level, unless rising ground has lifted it so that it would look over the target.
        _pitch = Calc.Lerp(_pitch, Calc.DeltaAngle(0f, Rotations.Looking(pivot - _pos).ToEuler().X), step);
        Owner.Rotation = Rotations.FromEuler(_pitch, (pivot - Owner.Position).Yaw(), 0f);

        // Behind the pause menu the camera may settle, but the combo waits for play to go on.
        _approachSeconds += ComboClock.Delta;
        if (
            _cameraFocused
            || !ComboClock.IsRunning
            || (Vector3.Distance(Owner.Position, _pos) >= accuracy && _approachSeconds < LongestApproach)
        )
            return;
        _cameraFocused = true;
        CameraFocused();
    }

    // On an arc round the target, as the straight way may lead through it.
    private static Vector3 Swing(Vector3 from, Vector3 to, float factor)
    {
        Quaternion heading = Rotations.Around(Vectors.Up, Calc.LerpAngle(from.Yaw(), to.Yaw(), factor));
        float radius = Calc.Lerp(from.Flat().Length(), to.Flat().Length(), factor);
        return heading.Rotate(new Vector3(0f, Calc.Lerp(from.Y, to.Y, factor), radius));
    }
}
