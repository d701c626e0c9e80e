namespace Vantoro;

/// <summary>Keeps a new object's collider off for a moment.</summary>
public sealed class ColliderEnabler : Component
{
    public float time = 1f;

    private Collider _collider = null!;

    protected override void OnStart()
    {
        _collider = Owner.GetInChildren<Collider>();
        _collider.Enabled = false;
        After(time, Release);
    }

    private void Release()
    {
        _collider.Enabled = true;
        Destroy();
    }
}
