namespace Vantoro;

/// <summary>A small animal of the den, which potters from point to point.</summary>
public sealed class HomePetAI : Component
{
    private const float PathEnd = 0.1f;

    private static readonly WholeSeconds Rest = new(4, 19);

    public float CubWalkingSpeed = 1.2f;
    public float CubRuningSpeed = 3.2f;
    public List<Destination> Destinations = [];

    private AnimalBehaviorTest _driver = null!;
    private PathAgent _agent = null!;
    private Destination? _destination;

    public enum State
    {
        WALKING = 0,
        RUNNING = 1,
        IDLE = 2,
    }

    public State Doing { get; private set; } = State.IDLE;

    /// <summary>The point that it is on its way to; none while it rests.</summary>
    public Destination? Goal => Doing == State.IDLE ? null : _destination;

    public void Arrive()
    {
        (Doing, _agent.IsStopped) = (State.IDLE, true);
        After(Rest.Draw(), PickDestination);
    }

    protected override void OnEnabled()
    {
        _driver = Owner.Get<AnimalBehaviorTest>();
        _agent = Owner.Get<PathAgent>();
        // It does not look where it is going, and must not shove the player about.
        Physics.LetPass(Owner.Layer, Layers.IndexOf("Player"));
        StopAllRoutines();
        PickDestination();
    }

    protected override void OnPhysicsStep()
    {
        _driver.EnableState(
            Doing switch
            {
                State.WALKING => AnimalState.ANIMAL_WALKING,
                State.RUNNING => AnimalState.ANIMAL_RUNNING,
                _ => AnimalState.ANIMAL_IDLE,
            },
            force: false
        );
        if (!_agent.IsLive || Goal is not { } goal)
            return;
        _agent.Destination = goal.Owner.Position;
        // Something may have been built on the point, and then the path ends short of its trigger.
        if (_agent.RemainingDistance < PathEnd)
            Arrive();
    }

    private void PickDestination()
    {
        _destination = Destination.PickNext(Destinations, _destination);
        if (_destination is null)
            return;
        (Doing, _agent.Speed) =
            Dice.Range(0, 2) == 0 ? (State.WALKING, CubWalkingSpeed) : (State.RUNNING, CubRuningSpeed);
        (_agent.Destination, _agent.IsStopped) = (null, false);
    }
}
