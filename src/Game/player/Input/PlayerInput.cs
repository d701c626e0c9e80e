/*
 * Samples the animator and the steering axes at each update, works out the public state flags and
 * then lets the subclass act in SetInput. The subclass supplies the state tests and the requests,
 * and this class fixes their order. ResetInput follows at the end of the frame, from a routine
 * that runs while the component is enabled.
 */
namespace Assets.Scripts.Input;

/// <summary>
/// Stands between the controls and whatever moves the player's animal, and tells the rest of the game what the animal
/// is doing.
/// </summary>
[Requires(typeof(Animator))]
public abstract class PlayerInput : Component
{
    protected static readonly ILog Log = LogManager.GetLogger(nameof(PlayerInput));

    private static readonly object EndOfFrameInterval = Wait.EndOfFrame;

    protected Animator _animator = null!;
    protected float _horizontal;
    protected float _vertical;
    protected StateInfo _currentState;
    protected StateInfo _nextState;

    /// <summary>
    /// Only ToggleRun changes this. StartRunning and StartWalking leave it alone, so the next
    /// toggle goes by this field and not by the animal's actual gait.
    /// </summary>
    private bool _isRunning;
    private Routine? _resetting;

    /// <summary>
    /// These flags date from the last OnUpdate, so code that runs earlier in a frame sees the
    /// previous frame's answers.
    /// </summary>
    public bool IsSwimming { get; private set; }
    public bool IsAttacking { get; private set; }
    public bool IsJumping { get; private set; }
    public bool IsRoaring { get; private set; }
    public bool IsSleeping { get; private set; }
    public bool IsRunning { get; private set; }
    public bool IsEating { get; private set; }

    public void ToggleRun()
    {
        _isRunning = !_isRunning;
        if (_isRunning)
            StartRunning();
        else
            StartWalking();
    }

    public abstract void StartRunning();

    public abstract void StartWalking();

    public abstract void LayDown();

    public abstract void Eat();

    public abstract void Grab();

    public abstract void Roar();

    public abstract void Sleep();

    public abstract void Die();

    public abstract void Ressurect();

    protected abstract void SetInput();

    protected virtual void ResetInput() { }

    protected virtual void Init() { }

    protected abstract bool IsSwimmingImpl();

    protected abstract bool IsAttackingImpl();

    protected abstract bool IsJumpingImpl();

    protected abstract bool IsRoaringImpl();

    protected abstract bool IsSleepingImpl();

    protected abstract bool IsRunningImpl();

    protected abstract bool IsEatingImpl();

    protected override void OnWake()
    {
        _animator = Owner.Get<Animator>();
        // Comes after the animator is fetched, so an override may use _animator.
        Init();
    }

    /// <summary>
    /// The handle is kept so that OnDisabled can stop the loop; otherwise enabling again could
    /// leave two running.
    /// </summary>
    protected override void OnEnabled() => _resetting = StartRoutine(ResetAfterEachFrame());

    protected override void OnDisabled() => _resetting?.Stop();

    protected override void OnUpdate()
    {
        (_currentState, _nextState) = (_animator.Current, _animator.Next);
        (_horizontal, _vertical) = (InputController.GetHorizontalAxis(), InputController.GetVerticalAxis());
        IsSwimming = IsSwimmingImpl();
        // An override must call IsJumpingImpl rather than read IsJumping, which still holds the
        // previous update's value at this point.
        IsAttacking = IsAttackingImpl();
        IsJumping = IsJumpingImpl();
        IsRoaring = IsRoaringImpl();
        IsSleeping = IsSleepingImpl();
        IsRunning = IsRunningImpl();
        IsEating = IsEatingImpl();
        // Runs last, so a subclass acts on axes and flags of the same frame.
        SetInput();
    }

    // A request must last until the late update of its frame has handed it to the animator, and no longer.
    private IEnumerator ResetAfterEachFrame()
    {
        // Has no exit of its own and ends when OnDisabled stops it.
        while (true)
        {
            yield return EndOfFrameInterval;
            ResetInput();
        }
    }
}
