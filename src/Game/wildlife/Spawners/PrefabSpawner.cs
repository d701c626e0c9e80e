/*
 * Spawns each listed template once on start, and then removes itself.
 */
namespace Vantoro;

/// <summary>Puts templates at fixed places of the world, as its children.</summary>
public sealed class PrefabSpawner : Component
{
    public SpawnItem[] items = [];

    protected override void OnStart()
    {
        foreach (SpawnItem item in items)
            item.Prefab.Spawn(
                item.Position,
                Rotations.FromEuler(item.Rotation),
                Owner,
                copy => copy.LocalScale = item.Scale
            );
        // Only this component goes. The owner has to stay, as it is the parent of the copies.
        Destroy();
    }
}

public sealed class SpawnItem
{
    [Authored]
    public Template Prefab = null!;

    public Vector3 Position;
    public Vector3 Rotation;
    /// <summary>
    /// A plain Vector3 starts at zero, which would shrink the copy to nothing.
    /// </summary>
    public Vector3 Scale = Vector3.One;
}
