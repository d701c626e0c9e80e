namespace Vantoro;

/// <summary>A small animal of the decor, which potters about its parent object and stops to peck or sniff.</summary>
public sealed class YardAnimal : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float ShareOfStopsWithFood = 0.6f;

    private static readonly AnimatorKey Walk = "StartWalk";
    private static readonly AnimatorKey Idle = "StartIdle";
    private static readonly AnimatorKey Eat = "StartEating";

    public float Range = 2f;

    /// <summary>The least and the most seconds of a stop.</summary>
    public Vector2 Rest = new(1.5f, 4f);

    protected override void OnEnabled() => StartRoutine(Potter());

    private IEnumerator Potter()
    {
        (PathAgent agent, Animator animator) = (Owner.Get<PathAgent>(), Owner.Get<Animator>());
        IWaitable arrival = Wait.Until(() => agent.RemainingDistance < ArrivalDistance);
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(Rest.X, Rest.Y));
            Vector2 spot = Dice.InsideUnitCircle() * Range;
            agent.Destination = Owner.Parent!.Position + new Vector3(spot.X, 0f, spot.Y);
            animator.SetTrigger(Walk);
            yield return null;
            yield return arrival;
            animator.SetTrigger(Dice.Value < ShareOfStopsWithFood ? Eat : Idle);
        }
    }
}
