namespace Vantoro.Faunix;

/// <summary>Moves a world animal or a follower at the speeds of its stat block.</summary>
[Requires(typeof(Walker), typeof(Stats))]
public sealed class AnimalMotor : AbstractMotor
{
    private Walker _charController = null!;
    private Stats _stats = null!;
    private SceneObject _trans = null!;

    public float TurnSensitivityCached { get; private set; }

    public override void Walk() => _charController.Walk(_trans.Forward * _stats.walkSpeed);

    public override void WalkBack() => _charController.Walk(_trans.Forward * -_stats.walkSpeed);

    public override void Run() => _charController.Walk(_trans.Forward * _stats.runSpeed);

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
        ReadSensitivity();
        RpgData.OnChangeSensitivity += ReadSensitivity;
    }

    protected override void OnDisabled() => RpgData.OnChangeSensitivity -= ReadSensitivity;

    private void ReadSensitivity() => TurnSensitivityCached = RpgData.TurnSensitivity;
}
