/// <summary>Switches the animal's capsules off for a state.</summary>
public sealed class NoCollidersBehavior : AnimalStateBehaviour
{
    /// <summary>
    /// Keeps the capsules found on entry, so that leaving switches the same ones back on; null
    /// until the first entry, which makes leaving do nothing.
    /// </summary>
    private List<CollisionCapsule>? cap;

    public override void OnEntered(Animator animator, StateInfo state)
    {
        cap = animator.Owner.GetAllInChildren<CollisionCapsule>();
        cap.ForEach(static capsule => capsule.Enabled = false);
    }

    public override void OnLeft(Animator animator, StateInfo state) =>
        cap?.ForEach(static capsule => capsule.Enabled = true);
}
