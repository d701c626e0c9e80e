namespace KelmoraAnimations;

/// <summary>Pins the body in place for a state.</summary>
public sealed class StayStillBehavior : AnimalStateBehaviour
{
    public bool enter;
    public bool exit;

    public override void OnEntered(Animator animator, StateInfo state)
    {
        if (enter)
            Constrain(animator, BodyConstraints.All);
    }

    // When the ground has gone from under a resting animal, the fall that follows must stay free.
    public override void OnLeft(Animator animator, StateInfo state)
    {
        if (exit && animator.Next.Tag != AnimalTags.Fall)
            Constrain(animator, Animal.StillConstraints);
    }
}
