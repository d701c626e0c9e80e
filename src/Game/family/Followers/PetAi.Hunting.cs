namespace Vantoro;

// Joining the player's fights and meals.
public sealed partial class PetAi
{
    public const float ATTACK_TIME = 3f;

    // Each follower takes its own seat round the prey, so that a pack surrounds it instead of crowding into one spot.
    // Seats a golden angle apart never line up, however many there are.
    private const float SeatSpacing = 137.5f;
    private const float SeatShareOfReach = 0.8f;
    private static int s_seatsTaken;
    private readonly float _seat = s_seatsTaken++ * SeatSpacing;

    private MobAi? _closeTarget;
    private float _attackTimeLeft;
    private bool _isAttackMode;

    public bool PlayerTargetInAttackRange =>
        RpgPlayerController.Instance?.LS.isDead() == false
        && LivingTarget is { } prey
        && Vector3.Distance(Owner.Position, prey.Owner.Position) <= _stats.hitDistance;

    private MobAi? LivingTarget => _closeTarget.OrNull() is { } prey && !prey.LS.isDead() ? prey : null;

    public void AttackEnemy(MobAi closeTarget)
    {
        _closeTarget = closeTarget;
        if (_aiState is not (AiState.STATE_ATTACKING or AiState.STATE_EATING))
            _aiState = AiState.STATE_CHASING;
        (_isAttackMode, _attackTimeLeft) = (true, ATTACK_TIME);
    }

    public void StopAttack()
    {
        (_isAttackMode, _attackTimeLeft, _aiState) = (false, 0f, AiState.STATE_WANDERING);
        // The player may have been running all through the fight.
        _needToRunToPlayer = false;
    }

    public void Eat() => StartEating();

    public void StartEating() => _aiState = AiState.STATE_EATING;

    public void EndEating()
    {
        _target.EndEat();
        Idle();
    }

    /// <summary>The moment of the animation at which the bite lands.</summary>
    public void OnAttack()
    {
        if (LivingTarget is not { } prey)
        {
            StopAttack();
            return;
        }
        prey.LS.takeDamage(_stats.attack);
        GlobalAudioManager.StopSound(AudioClipsKeys.Attack);
    }

    public void OnAttackEnded()
    {
        if (LivingTarget is not null)
        {
            _aiState = AiState.STATE_CHASING;
            return;
        }
        _timeLeft = 0f;
        StopAttack();
    }

    private void ChaseAndAttack()
    {
        if (PlayerTargetInAttackRange)
        {
            _aiState = AiState.STATE_ATTACKING;
        }
        else if (LivingTarget is { } prey)
        {
            _stats.runSpeed = _ownRunSpeed;
            Vector3 seat = Rotations.Around(Vectors.Up, _seat).Rotate(Vectors.Forward) * _stats.hitDistance;
            Steer(prey.Owner.Position + seat * SeatShareOfReach - Owner.Position);
            Run();
        }
        else
        {
            StopAttack();
        }
    }

    private void ShareMeal()
    {
        // A player who walks off with the button held never ends the meal.
        if (IsPlayerOutOfSense && _player.IsMoving)
        {
            EndEating();
            return;
        }
        FaceTarget();
        _target.Eat();
    }

    // There is none when the player drinks, or eats what it has found.
    private void FaceTarget()
    {
        if (_closeTarget.Exists())
            Face(_closeTarget.Owner.Position - Owner.Position);
    }
}
