namespace Vantoro.Faunix;

/// <summary>
/// Moves a world animal or a follower at the speeds of its stat block. Whoever steers it may face it any way at once;
/// as it goes, its body comes round to that heading no faster than an animal turns, so that it turns on an arc. Its
/// model (see AnimalLook) keeps to the same pace when it is faced anew where it stands, and the body counts that turn
/// on the spot at the same pace, so that it sets off from where the model has come round to.
/// </summary>
[Requires(typeof(Walker), typeof(Stats))]
public sealed class AnimalMotor : AbstractMotor
{
    /// <summary>
    /// The fastest that a body swings round, in degrees a second; well under a full turn a second, because drawing
    /// between physics steps makes some frames turn faster than the steps do.
    /// </summary>
    public const float MostTurnSpeed = 290f;

    /// <summary>Less than this, in degrees, is the rounding of the motor's own turn, and no new heading.</summary>
    private const float NoticedTurn = 0.01f;

    private Walker _charController = null!;
    private Stats _stats = null!;
    private SceneObject _trans = null!;
    private float _bodyYaw;
    private float _heading;
    private bool _hasMoved;

    public float TurnSensitivityCached { get; private set; }

    /// <summary>Lets the body face where the animal has just been turned, without coming round to it.</summary>
    public void TurnAtOnce() => _bodyYaw = _heading = _trans.EulerAngles.Y;

    public override void Walk() => Move(_stats.walkSpeed);

    public override void WalkBack() => Move(-_stats.walkSpeed);

    public override void Run() => Move(_stats.runSpeed);

    public override void Turn(float axisInput) =>
        _trans.Turn(0f, _stats.turnSpeed * axisInput * TurnSensitivityCached, 0f);

    protected override void OnWake()
    {
        _charController = Owner.Get<Walker>();
        _stats = Owner.Get<Stats>();
        _trans = _charController.Owner;
    }

    protected override void OnEnabled()
    {
        _bodyYaw = _heading = _trans.EulerAngles.Y;
        ReadSensitivity();
        RpgData.OnChangeSensitivity += ReadSensitivity;
    }

    protected override void OnDisabled() => RpgData.OnChangeSensitivity -= ReadSensitivity;

    // Faced anew where it stands (to bite, or by the room's master on a copy), it turns on the spot; a step that moves it
    // comes round by itself. Whether this step comes before or after the one that moves it, a move counts once.
    protected override void OnPhysicsStep()
    {
        float yaw = _trans.EulerAngles.Y;
        if (!_hasMoved && MathF.Abs(Calc.DeltaAngle(_bodyYaw, yaw)) > NoticedTurn)
            (_heading, _bodyYaw) = (yaw, TurnedTowards(_bodyYaw, yaw));
        _hasMoved = false;
    }

    private void ReadSensitivity() => TurnSensitivityCached = RpgData.TurnSensitivity;

    private void Move(float speed)
    {
        _hasMoved = true;
        ComeRound();
        _charController.Walk(_trans.Forward * speed);
    }

    // A turn that is not the motor's own is a new heading.
    private void ComeRound()
    {
        float yaw = _trans.EulerAngles.Y;
        if (MathF.Abs(Calc.DeltaAngle(_bodyYaw, yaw)) > NoticedTurn)
            _heading = yaw;
        _bodyYaw = TurnedTowards(_bodyYaw, _heading);
        if (MathF.Abs(Calc.DeltaAngle(_bodyYaw, yaw)) > NoticedTurn)
            _trans.EulerAngles = _trans.EulerAngles with { Y = _bodyYaw };
    }

    private static float TurnedTowards(float yaw, float goal)
    {
        float most = MostTurnSpeed * Time.Delta;
        return yaw + Math.Clamp(Calc.DeltaAngle(yaw, goal), -most, most);
    }
}
