/*
 * Turns calls for behaviours into animator triggers, keeping two records: the last state triggered
 * and the request under way. Behaviours such as eating or sleeping go through Ask, which drops a
 * repeat of the current request and then calls EnableState. Others, such as joy or being grabbed,
 * call EnableState directly and leave the request alone. While the request is Attack, EnableState
 * refuses everything; WatchAttackEnd normally clears it and then raises OnAttackEnded.
 */
using static Vantoro.AnimalState;

namespace Vantoro;

/// <summary>
/// Drives the animator of an animal that an AI steers. It fires each state's trigger once, and refuses new states while
/// an attack plays.
/// </summary>
public sealed class AnimalBehaviorTest : Component, ICheckable
{
    private const string EndJoyID = "EndJoyID";
    private const int EndlessJoy = 2;
    /// <summary>
    /// Seconds to wait before the animator is first asked whether the attack is over.
    /// </summary>
    private const float ShortestAttack = 0.8f;
    private const float AttackEnd = 0.99f;

    /// <summary>
    /// Starts as idle, so an unforced call for ANIMAL_IDLE at the very beginning fires nothing.
    /// </summary>
    private AnimalState _state;
    private bool _isAlive = true;
    private Animator? _animator;

    // At most one request is under way, so one value stands for all seven flags.
    private Request _request;

    public event Action? OnAttackEnded;

    private enum Request
    {
        None,
        EndEat,
        Jump,
        Sleep,
        Roar,
        Eat,
        LayDown,
        Attack,
    }

    public AnimalState State => _state;
    public bool IsAlive => _isAlive;
    public bool IsEndEat => _request == Request.EndEat;
    public bool IsJump => _request == Request.Jump;
    public bool IsSleep => _request == Request.Sleep;
    public bool IsRoar => _request == Request.Roar;
    public bool IsEat => _request == Request.Eat;
    public bool IsLayDown => _request == Request.LayDown;
    public bool IsAttacking => _request == Request.Attack;

    public void EnableState(AnimalState s, bool force)
    {
        // Force only allows a repeat of the current state; it does not get past an attack or a
        // missing animator.
        if (IsAttacking || _animator is null || (s == _state && !force))
            return;
        if (s == ANIMAL_SLASH_ATTACK)
            EngineLog.Info("[AnimalBehaviorTest] EnableState StartAttack3");
        _animator.SetTrigger(s.Trigger());
        _state = s;
    }

    /// <summary>
    /// IsSleep is read before Ask replaces the request, so a sleeping animal is sent to
    /// ANIMAL_WOKE_UP and any other to ANIMAL_LAY_DOWN.
    /// </summary>
    public void LayDown() => Ask(Request.LayDown, IsSleep ? ANIMAL_WOKE_UP : ANIMAL_LAY_DOWN, force: true);

    public void Eat() => Ask(Request.Eat, ANIMAL_EATING, force: true);

    public void EndEat() => Ask(Request.EndEat, ANIMAL_END_EAT, force: false);

    public void Sleep() => Ask(Request.Sleep, ANIMAL_SLEEP, force: true);

    public void Roar() => Ask(Request.Roar, ANIMAL_ROARING, force: true);

    public void Jump() => Ask(Request.Jump, ANIMAL_JUMP, force: false);

    public void Attack()
    {
        // A call during an attack gets false, so no second watch is started beside the first.
        if (Ask(Request.Attack, ANIMAL_ATTACKING, force: true))
            StartRoutine(WatchAttackEnd());
    }

    public void Grabbed() => EnableState(ANIMAL_CHILD_BEEN_GRABBED, force: false);

    public void OpenMouse() => EnableState(ANIMAL_OPEN_MOUSE, force: false);

    public void Chew() => EnableState(ANIMAL_START_CHEW, force: false);

    public void BeenPounced() => EnableState(ANIMAL_POUNCED, force: false);

    public void Joy()
    {
        // Set before the trigger, so that the animator has the new value when it acts on it.
        SetExitJoy(EndlessJoy);
        EnableState(ANIMAL_START_JOY, force: false);
    }

    public void EndJoy(int ID)
    {
        SetExitJoy(ID);
        EnableState(ANIMAL_END_JOY, force: false);
    }

    public void SetExitJoy(int ID) => _animator?.SetInt(EndJoyID, ID);

    public void Die()
    {
        TurnAllStatesOff();
        _isAlive = false;
        _state = ANIMAL_DEAD;
        // Fired directly and not through EnableState, which would drop it if the state were
        // already ANIMAL_DEAD.
        _animator?.SetTrigger(ANIMAL_DEAD.Trigger());
    }

    public void ExitFromJump(AnimalState state) => setUpExit(nameof(ExitFromJump), state);

    public void ExitFromAttack(AnimalState state) => setUpExit(nameof(ExitFromAttack), state);

    public void EndRoar() => End(Request.Roar);

    public void EndJump() => End(Request.Jump);

    /// <summary>A receiver for clips that announce their end; the attack's watch is what really ends it.</summary>
    public void EndAttack() { }

    public void ChangeAnimatorSpeed(float speed) => _animator?.Speed = speed;

    public void TurnAllStatesOff() => _request = Request.None;

    /// <summary>
    /// Checks every trigger and integer parameter that this class sets. Two parameters take their
    /// names from methods, so renaming ExitFromJump or ExitFromAttack also changes what the
    /// animator must contain.
    /// </summary>
    public IEnumerable<string> FindFaults() =>
        Owner
            .Find<Animator>()
            ?.FindMissingParameters([
                .. Enum.GetValues<AnimalState>().Select(state => state.Trigger()),
                EndJoyID,
                nameof(ExitFromJump),
                nameof(ExitFromAttack),
            ])
        ?? [];

    protected override void OnWake() => _animator = Owner.Find<Animator>();

    // The watch ends with the object's activity, and an attack that nobody ends would freeze the animal for good.
    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
            End(Request.Attack);
    }

    private bool Ask(Request request, AnimalState state, bool force)
    {
        if (_request == request)
            return false;
        // The state must be enabled before the request is recorded: the other way round,
        // IsAttacking would already be true and EnableState would refuse the attack's own trigger.
        EnableState(state, force);
        _request = request;
        return true;
    }

    private void End(Request request)
    {
        // Only the request named is ended, so a late EndRoar does not cancel a jump that has begun
        // since.
        if (_request == request)
            TurnAllStatesOff();
    }

    private void setUpExit(string exitParam, AnimalState state)
    {
        // Only values 0 to 3 are passed on: ANIMAL_RUNNING sets 2, while ANIMAL_ROARING, which is
        // 4, is ignored.
        if (state is >= ANIMAL_IDLE and <= ANIMAL_WALKING_BACK)
            _animator?.SetInt(exitParam, (int)state);
    }

    private IEnumerator WatchAttackEnd()
    {
        // Gives the trigger time to take effect; polled at once, the animator could still be in
        // the earlier clip and the attack would end immediately.
        yield return Wait.Seconds(ShortestAttack);
        // Polls once a frame through transitions and until an attack clip reaches 0.99 of its
        // length. Any other clip, or no animator, ends the wait.
        while (
            _animator
                is { IsInTransition: true }
                    or { Current: { Name: "Attack" or "Attack 2", NormalizedTime: < AttackEnd } }
        )
            yield return null;
        End(Request.Attack);
        OnAttackEnded?.Invoke();
    }
}
