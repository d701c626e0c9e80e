/*
 * On entry to the state machine, sorts the angle between the animal's forward and the hit into a
 * signed number, then clears the hit.
 */
namespace KelmoraAnimations;

/// <summary>Chooses the reaction to a hit: 3 in front, 2 at the side, 1 behind, and negative on the right.</summary>
public sealed class DamagedBehavior : StateBehaviour
{
    private const float SectorDegrees = 60f;

    public AnimatorKey parameter = HashIDsAnimal.IDInt;

    private int Side;

    public override void OnMachineEntered(Animator animator)
    {
        if (animator.Owner.Find<Animal>() is not { } animal)
            return;
        float angle = Vectors.Angle(animator.Owner.Forward, animal.HitDirection);
        if (angle > 0f)
        {
            // A hit 90 degrees to the right is past 60 but within 120, so it gives -2.
            int sector =
                angle <= SectorDegrees ? 3
                : angle <= 2f * SectorDegrees ? 2
                : 1;
            Side = Vector3.Dot(animator.Owner.Right, animal.HitDirection) > 0f ? -sector : sector;
        }
        // The animal needs the number too, since its WriteParameters rewrites IDInt from idInt
        // every frame.
        animal.SetIntID(Side);
        animator.SetInt(parameter, Side);
        (animal.HitDirection, animal.Damaged) = (Vector3.Zero, false);
    }
}
