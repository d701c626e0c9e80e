namespace Vantoro;

/// <summary>A trigger that gives a part of the land its name.</summary>
public sealed class RegionMarker : Component, ITriggerStay
{
    [Term]
    public string regionName = "NoName Region";

    public void OnStaying(Collider other) => RegionController.Instance?.SetRegion(this);

    protected override void OnWake()
    {
        if (Owner.Find<Collider>() is not { IsTrigger: true })
            EngineLog.Error("Region collider must be trigger");
    }
}
