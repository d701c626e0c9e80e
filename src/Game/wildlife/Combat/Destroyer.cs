namespace Vantoro;

/// <summary>Destroys its object some time after it starts.</summary>
public sealed class Destroyer : Component
{
    public float DestroyTime = 1f;

    protected override void OnStart() => Owner.Destroy(DestroyTime);
}

/// <summary>The older twin of <see cref="Destroyer"/>.</summary>
public sealed class DestorySelf : Component
{
    public float destoryTime = 2f;

    protected override void OnStart() => Owner.Destroy(destoryTime);
}
