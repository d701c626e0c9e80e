/*
 * Drives the Animal. Requests such as Eat or Roar set its flags and ids at once, while SetInput
 * feeds it the axes and action buttons at each update. ResetInput then drops Action and Damaged at
 * the end of the frame. The state tests work the other way and compare tags of the animator states
 * that the base class has sampled.
 */
namespace Assets.Scripts.Input;

/// <summary>Turns the controls and the player controller's requests into the flags and ids of an <see cref="Animal"/>.</summary>
public sealed class KelmoraPlayerInput : PlayerInput
{
    private const string AttackHash = AnimalTags.Attack;
    private const string JumpHash = AnimalTags.Jump;
    private const float CorrectVertialToRessurect = 0.32f;
    private const float CorrectVerticalInterval = 0.1f;
    private const int EAT = 2;
    private const int SLEEP = 6;
    private const int DRINK = 7;
    private const int LAY_DOWN = AnimalIds.LieDown;
    private const int ROAR = -3;

    private Animal _animal = null!;
    private bool _isCorrectVertical;
    private Vector3 _moveAxis;

    public override void StartRunning() => (_animal.Speed2, _animal.Speed3) = (false, true);

    public override void StartWalking() => (_animal.Speed2, _animal.Speed3) = (true, false);

    public override void LayDown()
    {
        (_animal.Action, _animal.Stand) = (false, false);
        _animal.SetIntID(LAY_DOWN);
    }

    public override void Eat() => Act(EAT);

    /// <summary>
    /// Shares the id named DRINK, so a change to that id alters grabbing as well.
    /// </summary>
    public override void Grab() => Act(DRINK);

    public override void Sleep() => Act(SLEEP);

    /// <summary>
    /// A roar travels on the Damaged flag, told apart by its id, which is why IsRoaringImpl looks
    /// for the Damage tag.
    /// </summary>
    public override void Roar()
    {
        (_animal.Action, _animal.Damaged) = (false, true);
        _animal.SetIntID(ROAR);
    }

    public override void Die() => _animal.Death = true;

    // The animator leaves its death state only when the animal moves, so it is nudged forward for a moment.
    public override void Ressurect()
    {
        (_animal.Death, _animal.Stand) = (false, true);
        // For 0.1 seconds SetInput overrides the vertical axis with 0.32, whatever the stick says.
        // Death has to be cleared as well, since SetInput returns early while it is set.
        _isCorrectVertical = true;
        After(CorrectVerticalInterval, () => _isCorrectVertical = false);
    }

    protected override void Init() => _animal = Owner.Get<Animal>();

    protected override void SetInput()
    {
        if (_animal.Death)
            return;
        if (_isCorrectVertical)
            _vertical = CorrectVertialToRessurect;
        _moveAxis = new Vector3(_horizontal, 0f, _vertical);
        // IsAction holds for one frame, so assigning these flags at each update also clears them,
        // and ResetInput need not.
        _animal.Attack1 = InputController.IsAction(InputAction.Attack);
        _animal.Attack2 = InputController.IsAction(InputAction.SpecialAttack1);
        _animal.Jump = InputController.IsAction(InputAction.Jump);
        // Goes through GeneralActions so that RPGSYS.IsRunning flips along with the gait.
        if (InputController.IsAction(InputAction.Run))
            GeneralActions.Instance?.ToggleRunningState();
        _animal.Move(_moveAxis, Direction: false);
    }

    protected override void ResetInput() => (_animal.Action, _animal.Damaged) = (false, false);

    protected override bool IsSwimmingImpl() => _currentState.Tag == AnimalTags.Swim;

    /// <summary>
    /// The next state is checked too, so an attack counts from the start of the transition into it.
    /// A jump also counts as an attack.
    /// </summary>
    protected override bool IsAttackingImpl() =>
        _currentState.Tag == AttackHash || _nextState.Tag == AttackHash || IsJumpingImpl();

    protected override bool IsJumpingImpl() => _currentState.Tag == JumpHash;

    protected override bool IsRoaringImpl() => _currentState.Tag == AnimalTags.Damage;

    protected override bool IsSleepingImpl() => _currentState.Tag == AnimalTags.Sleep;

    /// <summary>
    /// Speed3 is a chosen gait and can stay set during other states, so the tag must agree.
    /// </summary>
    protected override bool IsRunningImpl() => _currentState.Tag == AnimalTags.Locomotion && _animal.Speed3;

    protected override bool IsEatingImpl() => _currentState.Tag == AnimalTags.Eat;

    private void Act(int actionId)
    {
        _animal.Action = true;
        _animal.ActionEmotion(actionId);
    }
}
