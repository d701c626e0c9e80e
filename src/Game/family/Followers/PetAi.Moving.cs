namespace Vantoro;

// How a follower gets where it wants to be: it turns in curves, goes round what is in its way, and is never lost.
public sealed partial class PetAi
{
    private const float DegreesPerSecond = 540f;
    private const float DetourAngle = 80f;
    private const float DetourSeconds = 0.45f;

    // For so long after a detour it keeps to the same side, or it would dither in front of a long wall.
    private const float SideMemorySeconds = 2f;
    private const float LostDistance = 35f;

    // Behind the camera, from where it comes running into the picture.
    private const float RejoinDistance = 9f;
    private const float RejoinSpread = 0.4f;
    private const float HighestGround = 5f;

    private float _detourSide = 1f;
    private double _detourEndsAt = double.MinValue;

    private void Face(Vector3 direction)
    {
        if (direction.Flat().Unit() is var flat && flat != Vector3.Zero)
            Owner.Rotation = Rotations.TurnTowards(
                Owner.Rotation,
                Rotations.Looking(flat),
                DegreesPerSecond * Time.Delta
            );
    }

    private void Steer(Vector3 direction)
    {
        if (_walker.IsBlocked)
        {
            if (Time.Elapsed > _detourEndsAt + SideMemorySeconds)
                _detourSide = Dice.Range(0, 2) == 0 ? -1f : 1f;
            _detourEndsAt = Time.Elapsed + DetourSeconds;
        }
        float detour = Time.Elapsed < _detourEndsAt ? DetourAngle * _detourSide : 0f;
        Face(Rotations.Around(Vectors.Up, detour).Rotate(direction));
    }

    private void Run()
    {
        _target.EnableState(AnimalState.ANIMAL_RUNNING, force: false);
        _motor.Run();
    }

    private void Stand()
    {
        _target.EnableState(AnimalState.ANIMAL_IDLE, force: false);
        if (!_walker.IsGrounded)
            _walker.Walk(Vector3.Zero);
    }

    private void SetPace(float animationSpeed, bool isLevel)
    {
        _animator.Speed = animationSpeed;
        if (isLevel && _alignMeshWithGround.Enabled)
            _alignMeshWithGround.Owner.LocalRotation = Quaternion.Identity;
        _alignMeshWithGround.Enabled = !isLevel;
    }

    // The family is set down in a level row, which may run into a hill.
    private void StandOnGround()
    {
        Vector3 above = Owner.Position + Vectors.Up * HighestGround;
        if (Physics.CastDown(above, 2f * HighestGround, Layers.Walkable, out RayHit ground))
            Owner.Position = ground.Point;
    }

    /// <summary>For when the player has gone through a teleport, or over what a follower cannot climb.</summary>
    private void CatchUpIfLost()
    {
        if (DistanceToPlayer < LostDistance || _view.WasSeen)
            return;
        SceneObject player = _player.Owner;
        Vector3 ahead = player.Forward.Flat().Unit();
        (Owner.Position, Owner.Rotation) = (player.Position, Rotations.Looking(ahead));
        // By walking back, so that it ends up on the player's side of any wall.
        _walker.Move(Owner.Right * (_localOffset.X * RejoinSpread) - ahead * RejoinDistance);
        Owner.Snap();
        _aiState = AiState.STATE_CHASING;
    }
}
