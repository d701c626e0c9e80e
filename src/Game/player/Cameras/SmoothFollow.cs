namespace Vantoro;

/// <summary>The fixed camera: it trails behind the animal, and widens its view while the animal runs.</summary>
[Requires(typeof(Camera))]
public sealed class SmoothFollow : PlayerCamera
{
    private const float LookAhead = 3f;
    private const float FovRate = 2f;
    private const float FovSlack = 1f;

    // An animal that gets further in one frame was put there, and the camera does not fly after it.
    private const float LongestFollowedMove = 6f;

    public float distance = 10f;
    public float height = 5f;
    public float camRorationDamping = 3f;
    public float positionDamping = 1f;
    public float defaultFov = 60f;
    public float runFow = 80f;
    public float rotationDamping = 3f;

    /// <summary>The height above the target's feet that the camera looks at.</summary>
    [Authored]
    private float _eyeLevel;

    private Camera _cam = null!;
    private CameraBoom _boom = null!;
    private SceneObject? _target;
    private Vector3? _lastTargetPosition;
    private float _yaw;

    // Where it would be if nothing were in the way.
    private Vector3 _trailing;
    private Vector3 _aim;

    public SceneObject? Target
    {
        get => _target.OrNull();
        set
        {
            _target = value;
            Owner.GetAll<AbstractAttackCamera>().ForEach(camera => camera.animal = value);
        }
    }

    protected override void OnWake() => (_cam, _boom) = (Owner.Get<Camera>(), new CameraBoom());

    // It may take over from an attack's camera, which has moved the object.
    protected override void OnEnabled() =>
        (_trailing, _aim) = (Owner.Position, Owner.Position + Owner.Forward * distance);

    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
            _lastTargetPosition = null;
    }

    protected override void OnLateUpdate()
    {
        if (Target is null && RpgPlayerController.Instance is { } player)
            Target = player.Owner;
        if (Target is not { } target)
            return;

        Vector3 position = target.DrawnPosition;
        bool isCut = _lastTargetPosition is not { } last || Vector3.Distance(last, position) > LongestFollowedMove;
        _lastTargetPosition = position;
        Follow(target, isCut ? float.PositiveInfinity : Time.Delta);
        FitView();
    }

    private void Follow(SceneObject target, float seconds)
    {
        (Vector3 position, Vector3 forward) = (target.DrawnPosition, target.DrawnRotation.Rotate(Vectors.Forward));
        _yaw = Calc.LerpAngle(_yaw, forward.Yaw(), Calc.Damp(rotationDamping, seconds));
        Vector3 wanted = position + Rotations.Around(Vectors.Up, _yaw).Rotate(new Vector3(0f, height, -distance));
        _trailing = Vectors.Lerp(_trailing, wanted, Calc.Damp(positionDamping, seconds));

        Vector3 pivot = position + Vectors.Up * _eyeLevel;
        Owner.Position = _boom.Place(target, _trailing, seconds);

        // Pressed close to the animal, it looks less far ahead, or the animal would drop out of the picture.
        float room = Calc.SmoothStep(0f, distance, (pivot - Owner.Position).Flat().Length());
        _aim = Vectors.Lerp(_aim, pivot + forward * LookAhead, Calc.Damp(camRorationDamping, seconds));
        Owner.LookAt(Vectors.Lerp(pivot, _aim, room));
    }

    private void FitView()
    {
        float goal = RpgPlayerController.Instance?.RPGSYS.IsRunning == true ? runFow : defaultFov;
        if (MathF.Abs(_cam.FieldOfView - goal) > FovSlack)
            _cam.FieldOfView = Calc.Lerp(_cam.FieldOfView, goal, FovRate * Time.Delta);
    }
}
