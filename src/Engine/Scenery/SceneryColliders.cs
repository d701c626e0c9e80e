namespace Sarvoki.Engine;

/// <summary>The fixed colliders of some scenery, in two children of its object: one of floors and one of obstacles.</summary>
internal sealed class SceneryColliders(SceneObject owner)
{
    public const string FloorLayer = "TerrainLayer";
    public const string ObstacleLayer = "Obstacle";

    private const string FloorTag = "Terrain";

    private readonly CollisionBatch _floors = ChildOn(FloorLayer, owner).Add<CollisionBatch>();
    private readonly CollisionBatch _obstacles = ChildOn(ObstacleLayer, owner).Add<CollisionBatch>();

    public static SceneObject ChildOn(string layer, SceneObject parent) =>
        new(layer, parent) { Layer = Layers.IndexOf(layer), Tag = layer == FloorLayer ? FloorTag : "" };

    public void Add(IReadOnlyList<Solid> solids, in BonePose pose)
    {
        foreach (Solid solid in solids)
            solid.AddTo(solid.IsFloor ? _floors : _obstacles, pose);
    }
}
