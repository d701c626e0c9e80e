namespace KelmoraAnimations;

/// <summary>Ends a fall: the body skids to a halt, and then the animation carries it again.</summary>
public sealed class RecoverBehavior : AnimalStateBehaviour
{
    private const float RecoveredAt = 0.9f;
    private const float SkidDrag = 3f;
    private const float DragRate = 10f;

    private Animal? animal;

    public override void OnEntered(Animator animator, StateInfo state)
    {
        animal = OwnAnimal(animator);
        if (animal is null)
            return;
        Constrain(animator, Animal.StillConstraints);
        animal.IsInAir = false;
    }

    public override void OnUpdated(Animator animator, StateInfo state)
    {
        if (animal is null || IsBeingLeft(animator, state))
            return;
        animal.IsInAir = false;
        animator.AppliesRootMotion = state.NormalizedTime >= RecoveredAt;
        if (!animator.AppliesRootMotion && animator.Owner.Find<Body>() is { } body)
            body.Drag = Calc.Lerp(body.Drag, SkidDrag, DragRate * Time.Delta);
    }

    // A skid over the next brink is a new fall, which root motion would hold up in the air.
    public override void OnLeft(Animator animator, StateInfo state)
    {
        if (animal is null || animator.Next.Tag == AnimalTags.Fall)
            return;
        animator.AppliesRootMotion = true;
        animator.Owner.Find<Body>()?.Drag = 0f;
    }
}
