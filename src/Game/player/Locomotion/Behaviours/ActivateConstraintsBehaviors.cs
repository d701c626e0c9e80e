namespace KelmoraAnimations;

/// <summary>Hands the body's height back to the ground fitting.</summary>
public sealed class ActivateConstraintsBehaviors : AnimalStateBehaviour
{
    public override void OnEntered(Animator animator, StateInfo state) => Constrain(animator, Animal.StillConstraints);
}
