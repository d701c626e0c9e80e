namespace Sarvoki.Engine;

/// <summary>Shows a prop and makes it solid, at the place where its object is when it is first enabled.</summary>
public sealed class FixedProp : Component
{
    private bool _isBuilt;

    [Authored]
    public Prop Prop { get; set; } = null!;

    // Not on waking, when the object may not have been set on the ground yet.
    protected internal override void OnEnabled()
    {
        if (_isBuilt)
            return;
        _isBuilt = true;
        Owner.Add<ModelView>(view => view.Model = Prop.Model);
        if (Prop.Solids.Count > 0)
            new SceneryColliders(Owner).Add(Prop.Solids, new BonePose(Owner.Position, Owner.Rotation, Owner.Scale));
    }
}
