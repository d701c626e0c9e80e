namespace Vantoro;

public sealed partial class CubController
{
    private const float Arrived = 0.5f;

    // Sleeping shares its fifth of the odds with one more roar.
    private static readonly CubeState[] Pastimes =
    [
        .. Enumerable.Repeat(CubeState.ROARING, 3),
        .. Enumerable.Repeat(CubeState.JUMPING, 2),
        .. Enumerable.Repeat(CubeState.RESTING, 2),
        .. Enumerable.Repeat(CubeState.IDLE, 2),
        CubeState.SLEEPING,
    ];

    public bool IsAllowedToRun = true;
    public float CubWalkingSpeed = 1.2f;
    public float CubRuningSpeed = 3.2f;

    private Destination? _destination;

    public bool IsAllowedToChangeOnOwn { get; set; }

    /// <summary>The point that the cub is on its way to; none while it does anything else.</summary>
    public Destination? Goal => _aiState is CubeState.WALKING or CubeState.RUNNING ? _destination : null;

    private bool IsHeld => InteractWithCub || _isGrabbed;

    public void Walk() => Go(CubeState.WALKING, AnimalState.ANIMAL_WALKING, CubWalkingSpeed);

    public void Run() => Go(CubeState.RUNNING, AnimalState.ANIMAL_RUNNING, CubRuningSpeed);

    public void WalkOrRun()
    {
        // A cub that is lifted out of the pond leaves the water too.
        if (IsHeld)
            return;
        if (IsAllowedToRun && Dice.Range(0, 2) == 0)
            Run();
        else
            Walk();
    }

    public void Swim()
    {
        if (!_isGrabbed)
            _agent.Speed = CubWalkingSpeed / 2f;
    }

    public void StopWalkOrRun()
    {
        _agent.IsStopped = true;
        Idle();
    }

    public void HaveFun()
    {
        _driver.TurnAllStatesOff();
        StopWalkOrRun();
        _aiState = Dice.Pick(Pastimes);
    }

    /// <summary>Moves on after a while, unless something else happens to the cub first.</summary>
    public void StayFor(float seconds) => After(seconds, ChangeDestination);

    public void ChangeDestination()
    {
        if (!IsHeld)
            ChangeDestination(
                Destination.PickNext(CubesManager.Instance?.Destinations ?? [], _destination),
                forse: true
            );
    }

    /// <summary>Without <paramref name="forse"/> the cub first finishes what it is doing.</summary>
    public void ChangeDestination(Destination? dest, bool forse)
    {
        _destination = dest;
        if (!forse)
            return;
        if (_agent.IsLive)
        {
            _agent.Destination = null;
            _agent.Destination = dest?.Owner.Position;
            _agent.IsStopped = false;
        }
        WalkOrRun();
    }

    /// <summary>Runs off to a life of its own.</summary>
    public void Leave(Destination wayOut)
    {
        SlipFromMouth();
        StopAllRoutines();
        IsAllowedToChangeOnOwn = false;
        ChangeDestination(wayOut, forse: true);
        Run();
        StartRoutine(VanishOnArrival());
    }

    private IEnumerator VanishOnArrival()
    {
        yield return Wait.Until(() => _agent.RemainingDistance < Arrived);
        Owner.SetActive(false);
    }

    private void Go(CubeState state, AnimalState gait, float speed)
    {
        _aiState = state;
        _driver.EnableState(gait, force: false);
        _agent.Speed = speed;
    }
}
