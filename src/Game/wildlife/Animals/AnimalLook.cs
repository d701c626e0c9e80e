namespace Vantoro;

/// <summary>
/// On an animal's model. The AI turns, and the animal is switched on, from one step to the next: this makes both look
/// natural, and shows each blow. It goes by the health alone, so it does the same on every copy in a room.
/// </summary>
[Requires(typeof(ModelView))]
public sealed class AnimalLook : Component
{
    private const float HurriedTurnRate = 14f;
    private const float GrowSeconds = 0.35f;
    private const float FlinchSeconds = 0.35f;
    private const float FlinchRoll = 9f;
    private const float FlinchSquash = 0.1f;

    private static readonly Color HurtTint = new(1f, 0.45f, 0.4f);

    /// <summary>Shown at each blow, if the player wants blood.</summary>
    [Authored]
    private Template _blood = null!;

    [Authored]
    private AlignMeshWithGround _slope = null!;

    private MobAi _animal = null!;
    private ModelView _view = null!;
    private Vector3 _fullScale;
    private float _heading;
    private float _growth;
    private float _flinch;
    private int _health;

    /// <summary>The way the model faces as it comes round behind its animal, in degrees.</summary>
    public float ShownHeading => _heading;

    protected override void OnWake()
    {
        _animal = Owner.FindInParents<MobAi>()!;
        _view = Owner.Get<ModelView>();
        _fullScale = Owner.LocalScale;
    }

    protected override void OnEnabled() => (_heading, _growth) = (_animal.Owner.Forward.Yaw(), 0f);

    protected override void OnUpdate()
    {
        if (_animal.LS.CurrentHealth < _health)
            Flinch();
        _health = _animal.LS.CurrentHealth;
        _flinch = Calc.MoveTowards(_flinch, 0f, Time.Delta / FlinchSeconds);
        _growth = Calc.MoveTowards(_growth, 1f, Time.RealDelta / GrowSeconds);

        float recoil = MathF.Sin(_flinch * _flinch * MathF.PI);
        Owner.LocalRotation = Rotations.FromEuler(0f, TrailBehindTurn(), recoil * FlinchRoll);
        Owner.LocalScale = _fullScale * new Vector3(1f, 1f - recoil * FlinchSquash, 1f) * Calc.Lerp(0.2f, 1f, _growth);
        _view.Tint = Color.Lerp(Color.White, HurtTint, _flinch);
        LeanWithGround(isOnGround: !_animal.LS.isDead() || _animal.IsCanGrabInMouth);
    }

    private void LeanWithGround(bool isOnGround)
    {
        _slope.Enabled = isOnGround;
        if (!isOnGround)
            _slope.Owner.LocalRotation = Quaternion.Identity;
    }

    private void Flinch()
    {
        _flinch = 1f;
        if (RpgData.IsBloodMode)
            _blood.Spawn(_view.WorldBounds.Center, Quaternion.Identity);
    }

    /// <summary>The degrees by which the model still lags behind its animal's heading.</summary>
    private float TrailBehindTurn()
    {
        if (_animal.LS.isDead())
            return Calc.LerpAngle(
                Calc.DeltaAngle(0f, Owner.LocalEulerAngles.Y),
                0f,
                Calc.Damp(HurriedTurnRate, Time.Delta)
            );
        // The motor turns the animal no faster than a body can swing round, and the model keeps to that too when the
        // animal is put somewhere or faced anew all at once.
        float wanted = _animal.Owner.DrawnRotation.Rotate(Vectors.Forward).Yaw();
        float most = AnimalMotor.MostTurnSpeed * Time.Delta;
        _heading += Math.Clamp(Calc.DeltaAngle(_heading, wanted), -most, most);
        return Calc.DeltaAngle(wanted, _heading);
    }
}
