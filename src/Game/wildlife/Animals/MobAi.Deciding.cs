using static Vantoro.AiState;
using static Vantoro.AnimalState;
using static Vantoro.WanderState;

namespace Vantoro;

public sealed partial class MobAi
{
    private const int FullTurn = 360;
    private const float HalfTurn = 180f;

    // A chaser whose body still faces further off its way than this turns where it stands before it runs, unless its
    // quarry is within this many metres.
    private const float LongestLagToRun = 30f;
    private const float CloseQuarters = 4f;

    private AiState _aiState;
    private WanderState _state;
    private float _timeLeft;
    private int? _lastAttackTarget;

    public bool IsWandering() => _aiState == STATE_WANDERING;

    /// <summary>At the edge of the water that it must not enter, or must not leave.</summary>
    public void TurnBack()
    {
        if (IsWandering())
            _state = STATE_WALKING;
        Owner.Turn(0f, HalfTurn + Owner.Rotation.Y, 0f);
        // Turning round on an arc would take it further in.
        _motor.TurnAtOnce();
        _timeLeft = WholeSeconds.Stroll.Draw();
    }

    /// <summary>Gives a wandering animal's next walk a direction.</summary>
    public void StrollTowards(Vector3 place)
    {
        if (!IsWandering() || !IsMine)
            return;
        Face(place - Owner.Position);
        (_state, _timeLeft) = (STATE_WALKING, WholeSeconds.Stroll.Draw());
    }

    /// <summary>The moment of the animation at which the bite lands.</summary>
    public void OnAttack(float scale)
    {
        if (!IsOnline && (IsCharacterScreenOpen || _paused || _isBeenPounced))
            return;
        if (PlayerController.Players.TryGetValue(_lastAttackTarget ?? 0, out PlayerLiveSystem? player))
            DamageTarget(player, (int)(_stats.attack * scale));
        else if (IsMine)
            return;
        PlaySound(AudioClipsKeys.EnemyAttack);
    }

    public void OnAttackEnded()
    {
        if (HasTargets)
            _aiState = STATE_CHASING;
        else
            (_aiState, _timeLeft) = (STATE_WANDERING, 0f);
    }

    private static void DamageTarget(PlayerLiveSystem player, int damage)
    {
        if (IsOnline)
            player.Owner.Get<NetworkView>().Call(nameof(NetworkPlayerController.TakeDamageRpc), CallTarget.All, damage);
        else
            RpgPlayerController.Instance?.TakeDamage(damage);
    }

    private void Decide()
    {
        if (_isBeenPounced)
        {
            _state = STATE_IDLE;
            StandOrWalk();
            return;
        }
        switch (_aiState)
        {
            case STATE_WANDERING:
                Wander();
                break;
            case STATE_RUNNUNG_AWAY or STATE_CHASING when !HasTargets:
                _aiState = STATE_WANDERING;
                break;
            case STATE_RUNNUNG_AWAY:
                Run();
                break;
            case STATE_CHASING:
                Chase();
                break;
            case STATE_ATTACKING:
                _target.Attack();
                break;
        }
    }

    private void Wander()
    {
        if (_timeLeft == 0f)
            SwitchWanderState();
        StandOrWalk();
        if (HasTargets)
            React();
    }

    private void SwitchWanderState()
    {
        if (_state == STATE_WALKING)
        {
            (_state, _timeLeft) = (STATE_IDLE, WholeSeconds.Idle.Draw());
            return;
        }
        Owner.Turn(0f, Dice.Range(0, FullTurn), 0f);
        (_state, _timeLeft) = (STATE_WALKING, WholeSeconds.Stroll.Draw());
    }

    private void StandOrWalk()
    {
        _target.EnableState(_state == STATE_WALKING ? ANIMAL_WALKING : ANIMAL_IDLE, force: false);
        if (_state == STATE_WALKING)
            _motor.Walk();
    }

    private void React()
    {
        if (isScared)
        {
            (_aiState, _timeLeft) = (STATE_RUNNUNG_AWAY, runAwayTime);
            // It bolts at once, on an arc as tight as a body can run (the motor's), rather than skate off backwards.
            Face(CurrentTarget.Forward);
        }
        else
        {
            (_aiState, _timeLeft) = (STATE_CHASING, chaseTime);
            PlaySound(AudioClipsKeys.Danger);
        }
    }

    private void Chase()
    {
        Vector3 toTarget = CurrentTarget.Position - Owner.Position;
        // A chaser wheels round where it stands, which its model shows at a body's pace: on an arc it would run past. From
        // afar it sets off only once its body has come round far enough to run the way it faces, or its paws would skate
        // sideways; at close quarters it keeps at its quarry, which is then hardly a run.
        Face(toTarget);
        _motor.TurnAtOnce();
        float distance = toTarget.Length();
        if (distance <= _stats.hitDistance)
            (_aiState, _lastAttackTarget) = (STATE_ATTACKING, _lastTarget);
        else if (distance > CloseQuarters && IsStillComingRound)
            _target.EnableState(ANIMAL_IDLE, force: false);
        else
            Run();
    }

    private void Run()
    {
        _target.EnableState(ANIMAL_RUNNING, force: false);
        _motor.Run();
    }

    private bool IsStillComingRound =>
        _look is { IsLive: true } look
        && MathF.Abs(Calc.DeltaAngle(look.ShownHeading, Owner.Forward.Yaw())) > LongestLagToRun;

    private void Face(Vector3 direction) => Owner.LookAt(Owner.Position + direction.Flat());
}
