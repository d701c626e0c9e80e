namespace Vantoro;

/// <summary>Puts the mate into the den, once it has been found.</summary>
public sealed class HomeMateSpawner : Component
{
    [Authored]
    public SceneObject SpawnMateFoundPoint = null!;

    [Authored]
    public Template MatePrefab = null!;

    public event Action? OnMateCreated;

    protected override void OnStart()
    {
        if (!RpgData.FindMate)
            return;
        MatePrefab.Spawn(SpawnMateFoundPoint.Position, Quaternion.Identity);
        OnMateCreated?.Invoke();
    }
}
