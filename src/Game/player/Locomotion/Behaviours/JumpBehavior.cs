namespace KelmoraAnimations;

/// <summary>Frees the body for the flight of a jump and watches the ground to choose how the jump ends.</summary>
public sealed class JumpBehavior : AnimalStateBehaviour
{
    // The times run from 0 at the start of the state to 1 at its end.
    public float startJump;
    public float finishJump;
    public float startEdge = 0.5f;
    public float finishEdge = 0.6f;

    public float FallRay = 1f;
    public float GroundRay = 0.5f;

    /// <summary>Ground that lies this much below the take-off is fallen to.</summary>
    public float treshold = 0.5f;

    private float jumpPoint;
    private Animal? animal;
    private RayHit JumpRay;

    public override void OnEntered(Animator animator, StateInfo state)
    {
        animal = OwnAnimal(animator);
        if (animal is null || !animal.FeelGround(animal.Pivot_Hip.GetPivot, animal.Pivot_Chest.multiplier, out JumpRay))
            return;
        jumpPoint = JumpRay.Point.Y;
        animal.SetIntID(AnimalIds.None);
    }

    public override void OnUpdated(Animator animator, StateInfo state)
    {
        if (animal is null)
            return;
        float time = state.NormalizedTime;
        if (!IsBeingLeft(animator, state))
        {
            animal.SetIntID(ChooseEnding(animal, time));
            if (time > startJump && !animal.IsInAir)
            {
                Constrain(animator, BodyConstraints.Rotation);
                animal.IsInAir = true;
            }
        }
        if (time >= finishJump && animator.Next.Tag != AnimalTags.Fall)
            animal.IsInAir = false;
    }

    public override void OnLeft(Animator animator, StateInfo state)
    {
        if (animal is null)
            return;
        if (animator.Next.Tag == AnimalTags.Locomotion)
            Constrain(animator, Animal.StillConstraints);
        jumpPoint = 0f;
    }

    private int ChooseEnding(Animal jumper, float time)
    {
        if (time >= startEdge && time <= finishEdge && jumper.FeelGround(jumper.Pivot_Chest.GetPivot, GroundRay, out _))
            return AnimalIds.LandOnEdge;
        bool seesGround = jumper.FeelGround(jumper.Pivot_fall, jumper.Pivot_Chest.multiplier * FallRay, out JumpRay);
        return seesGround && jumpPoint - JumpRay.Point.Y <= treshold * jumper.ScaleFactor
            ? AnimalIds.None
            : AnimalIds.FallAfterJump;
    }
}
