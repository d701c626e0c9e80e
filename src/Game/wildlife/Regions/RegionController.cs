namespace Vantoro;

/// <summary>Shows, in the label on its object, the name of the region that the player is in.</summary>
[Requires(typeof(Label))]
public sealed class RegionController : Component
{
    private Label _label = null!;
    private RegionMarker? _lastRegion;

    public static RegionController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsInited { get; private set; }

    public void SetRegion(RegionMarker m)
    {
        IsInited = true;
        if (m == _lastRegion)
            return;
        (_lastRegion, _label.Term) = (m, m.regionName);
        Owner.Find<Tween>()?.Restart();
    }

    protected override void OnWake() => (Instance, _label) = (this, Owner.Get<Label>());
}
