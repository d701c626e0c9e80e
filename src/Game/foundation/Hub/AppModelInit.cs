namespace Assets.Scripts;

/// <summary>Brings the service hub up, and then removes its own object.</summary>
public sealed class AppModelInit : Component
{
    protected override void OnWake()
    {
        AppModel.Init();
        Owner.Destroy();
    }
}
