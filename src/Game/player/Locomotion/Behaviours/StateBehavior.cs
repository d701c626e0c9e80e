/// <summary>Sends the animal a message with true when a state begins, and with false when it ends.</summary>
public sealed class StateBehavior : AnimalStateBehaviour
{
    [Authored]
    public string State = null!;

    public override void OnEntered(Animator animator, StateInfo state) => animator.Owner.Send(State, true);

    public override void OnLeft(Animator animator, StateInfo state) => animator.Owner.Send(State, false);
}
