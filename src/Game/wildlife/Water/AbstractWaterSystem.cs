namespace Vantoro;

/// <summary>On a small trigger at a world animal's feet: keeps the animal on its own side of the water's edge.</summary>
public abstract class AbstractWaterSystem : Component
{
    private const float StrayPatience = 2f;

    protected MobAi? target;

    private Vector3 _birthplace;

    /// <summary>How long it has been on the wrong side; null while it is where it belongs.</summary>
    private float? _strayingFor;

    public virtual void OnEnterAction() { }

    public virtual void OnExitAction() { }

    protected void OnStrayed()
    {
        // Being switched off also counts as leaving the water.
        if (!IsLive)
            return;
        _strayingFor = 0f;
        target?.TurnBack();
    }

    protected void OnReturned() => _strayingFor = null;

    protected override void OnStart() => (target, _birthplace) = (Owner.FindInParents<MobAi>(), Owner.Position);

    // A chase takes an animal across the edge for all its turning back, and it would then wander there for good.
    protected override void OnUpdate()
    {
        _strayingFor += Time.Delta;
        if (_strayingFor is not > StrayPatience)
            return;
        _strayingFor = 0f;
        target?.StrollTowards(_birthplace);
    }
}

public sealed class LandAnimalWaterSystem : AbstractWaterSystem
{
    public override void OnEnterAction() => OnStrayed();

    public override void OnExitAction() => OnReturned();
}

public sealed class WaterAnimalWaterSystem : AbstractWaterSystem
{
    public override void OnEnterAction() => OnReturned();

    public override void OnExitAction() => OnStrayed();
}
