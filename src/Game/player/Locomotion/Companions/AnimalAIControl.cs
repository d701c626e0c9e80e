/*
 * Gives the agent the target's position in each update and passes the agent's desired velocity to
 * the animal, so that one plans and the other moves.
 */
namespace KelmoraAnimations;

/// <summary>Steers an <see cref="Animal"/> to a target along the path that an agent finds.</summary>
public sealed class AnimalAIControl : Component
{
    public SceneObject? target;

    private PathAgent agent = null!;
    private Animal animal = null!;

    public void SetTarget(SceneObject? newTarget) => target = newTarget;

    protected override void OnStart()
    {
        agent = Owner.GetInChildren<PathAgent>();
        animal = Owner.Get<Animal>();
        // The animal does the moving, so the agent must not shift the same object as well.
        agent.MovesOwner = false;
    }

    protected override void OnUpdate()
    {
        if (target.Exists())
            agent.Destination = target.Position;
        // Within the stopping distance the animal gets a zero vector.
        bool hasArrived = agent.RemainingDistance <= agent.StoppingDistance;
        animal.Move(hasArrived ? Vector3.Zero : agent.DesiredVelocity, Direction: true);
    }
}
