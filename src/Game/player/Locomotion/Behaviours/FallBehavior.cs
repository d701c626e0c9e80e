/*
 * Entering resets the fall's record and frees the body, and each update then measures the ground
 * below to ease IDFloat toward the remaining share. Another player's copy leaves the animal null,
 * and both steps are skipped.
 */
namespace KelmoraAnimations;

/// <summary>Leaves the body to gravity, and tells the animator what share of the fall is still to come.</summary>
public sealed class FallBehavior : AnimalStateBehaviour
{
    private const float LongestFall = 100f;
    private const float FollowRate = 5f;

    public float LowerDistance;

    private Animal? animal;
    private RayHit JumpRay;

    public override void OnEntered(Animator animator, StateInfo state)
    {
        animal = OwnAnimal(animator);
        if (animal is null)
            return;
        animal.SetIntID(AnimalIds.Falling);
        (animal.IsInAir, animal.MaxHeight) = (true, 0f);
        animator.AppliesRootMotion = false;
        animator.Owner.Find<Body>()?.Drag = 0f;
        // Only rotation stays locked: freeing Y lets gravity pull the body down.
        Constrain(animator, BodyConstraints.Rotation);
    }

    public override void OnUpdated(Animator animator, StateInfo state)
    {
        var down = new Ray(animator.Owner.Position, -animator.Owner.Up);
        if (animal is null || !Physics.CastRay(down, LongestFall, animal.GroundLayer, out JumpRay))
            return;
        // The greatest distance seen since entry serves as the whole fall. With 10 as the
        // greatest, 4 left and a LowerDistance of 1, the share is 0.3.
        animal.MaxHeight = MathF.Max(animal.MaxHeight, JumpRay.Distance);
        float share = animal.MaxHeight > 0f ? (JumpRay.Distance - LowerDistance) / animal.MaxHeight : 0f;
        float shown = animator.GetFloat(HashIDsAnimal.IDFloat);
        animator.SetFloat(HashIDsAnimal.IDFloat, Calc.Lerp(shown, share, FollowRate * Time.Delta));
    }
}
