namespace KelmoraAnimations;

/// <summary>Draws the number by which a sub-machine chooses its first state.</summary>
public sealed class RandomBehavior : StateBehaviour
{
    public AnimatorKey Parameter = HashIDsAnimal.IDInt;
    public int Range;

    public override void OnMachineEntered(Animator animator) => animator.SetInt(Parameter, Dice.Range(1, Range + 1));
}
