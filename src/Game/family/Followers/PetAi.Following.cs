namespace Vantoro;

// Keeping a place in the pack while the player runs or swims, and coming back to a player who does neither.
public sealed partial class PetAi
{
    public const float CHASING_SPEED_SMALL_RANGE = 6.3f;
    public const float CHASING_SPEED_BIG_RANGE = 8.8f;
    public const float SWIMMING_SPEED_SMALL_RANGE = 2.5f;
    public const float SWIMMING_SPEED_BIG_RANGE = 3.9f;

    private const float DriftingShare = 0.1f;
    private const float RunDelay = 0.5f;

    // To either side of the family point, and before and behind it.
    private const float PackWidth = 10f;
    private const float PackLength = 7f;

    [Authored]
    private float _runAnimationSpeed = 1.2f;

    [Authored]
    private float _swimAnimationSpeed = 0.45f;

    private Vector3 _localOffset;
    private float _ownRunSpeed;
    private bool _reachedInner;
    private bool _needToRunToPlayer;

    public Vector3 FamilyPointPos =>
        RpgPlayerController.Instance is { } player
            ? player.Owner.ToWorldPoint(player.FamilyPoint.Owner.LocalPosition + _localOffset)
            : Owner.Position;

    private void WatchForRun()
    {
        if (_isAttackMode || _needToRunToPlayer || !_player.IsRunning())
            return;
        _needToRunToPlayer = true;
        After(RunDelay, JoinRun);
    }

    private void JoinRun()
    {
        // After a few running steps only, the next run must be noticed anew.
        _needToRunToPlayer = _player.IsRunning();
        if (_needToRunToPlayer)
            _aiState = AiState.STATE_CHASING;
    }

    private void SimpleChasing()
    {
        bool isRunning = _player.IsRunning();
        if (_player.IsSwimming)
        {
            float share = _player.IsMoving ? 1f : DriftingShare;
            RunToPlayerForward(SWIMMING_SPEED_SMALL_RANGE * share, SWIMMING_SPEED_BIG_RANGE * share);
            SetPace(_swimAnimationSpeed, isLevel: true);
        }
        else
        {
            if (isRunning)
                RunToPlayerForward(CHASING_SPEED_SMALL_RANGE, CHASING_SPEED_BIG_RANGE);
            else
                RunToPlayer();
            SetPace(isRunning ? _runAnimationSpeed : 1f, isLevel: _walker.IsAfloat);
        }
        Run();
        _needToRunToPlayer &= isRunning;
    }

    private void RunToPlayer()
    {
        // Not the speed that the pack last had: after a swim that is a crawl.
        _stats.runSpeed = _ownRunSpeed;
        if (DistanceToPlayer > _player.STATS.hitDistance)
            Steer(_player.Owner.Position - Owner.Position);
        else
            _aiState = AiState.STATE_WANDERING;
    }

    private void RunToPlayerForward(float near, float far)
    {
        // On a slope the point is high in the air or deep in the ground.
        Vector3 toPlace = (FamilyPointPos - Owner.Position).Flat();
        _reachedInner =
            toPlace.Length() < (_reachedInner ? _player.FamilyPoint.BigRadius : _player.FamilyPoint.SmallRadius);
        _stats.runSpeed = _reachedInner ? near : far;
        Steer(_reachedInner ? _player.Owner.Forward : toPlace);
    }
}
