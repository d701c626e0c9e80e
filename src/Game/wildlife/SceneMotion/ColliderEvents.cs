/*
 * Passes trigger callbacks straight on as events, and works out the collision events itself by
 * comparing, in each physics step, what the collider touches now with what it touched before. The
 * events do not say which collider was met.
 */
namespace Vantoro;

/// <summary>Lets content bind methods to what its object's colliders meet.</summary>
public sealed class ColliderEvents : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private List<Collider> _touching = [];
    private List<Collider> _touched = [];

    public EventBinding onCollisionEnter { get; } = new();
    public EventBinding onCollisionExit { get; } = new();
    public EventBinding onCollisionStay { get; } = new();
    public EventBinding onTriggerEnter { get; } = new();
    public EventBinding onTriggerExit { get; } = new();
    public EventBinding onTriggerStay { get; } = new();

    void ITriggerEnter.OnEntered(Collider other) => onTriggerEnter.Raise();

    void ITriggerStay.OnStaying(Collider other) => onTriggerStay.Raise();

    void ITriggerExit.OnLeft(Collider other) => onTriggerExit.Raise();

    protected override void OnPhysicsStep()
    {
        if (!onCollisionEnter.IsBound && !onCollisionStay.IsBound && !onCollisionExit.IsBound)
            return;
        (_touching, _touched) = (_touched, _touching);
        // After the swap this list holds the contacts of two steps ago, so it is emptied before it
        // is refilled. Without a collider it stays empty, and the earlier contacts are reported as
        // exits.
        _touching.Clear();
        Owner.Find<Collider>()?.CollectTouching(_touching);

        // If A and B were touched before and B and C are now, A raises exit, B stay and C enter.
        foreach (Collider other in _touched)
        {
            if (!_touching.Contains(other))
                onCollisionExit.Raise();
        }
        foreach (Collider other in _touching)
            (_touched.Contains(other) ? onCollisionStay : onCollisionEnter).Raise();
    }
}
