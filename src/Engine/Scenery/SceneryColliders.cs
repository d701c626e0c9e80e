namespace Sarvoki.Engine;

/// <summary>
/// The fixed colliders of some scenery, in children of its object: one of floors, one of obstacles, and one of the
/// screens that cameras keep out of. Screens are triggers that sense nothing, so that animals walk through leaves.
/// </summary>
internal sealed class SceneryColliders(SceneObject owner)
{
    public const string FloorLayer = "TerrainLayer";
    public const string ObstacleLayer = "Obstacle";
    public const string ScreenLayer = "Vegetation";
    public const string EdgeLayer = "Edge";

    private const string FloorTag = "Terrain";

    private readonly CollisionBatch _floors = ChildOn(FloorLayer, owner).Add<CollisionBatch>();
    private readonly CollisionBatch _obstacles = ChildOn(ObstacleLayer, owner).Add<CollisionBatch>();
    private readonly CollisionBatch _screens = ChildOn(ScreenLayer, owner)
        .Add<CollisionBatch>(screens => (screens.IsTrigger, screens.Senses) = (true, default));

    public static SceneObject ChildOn(string layer, SceneObject parent) =>
        new(layer, parent) { Layer = Layers.IndexOf(layer), Tag = layer == FloorLayer ? FloorTag : "" };

    /// <summary>Stands the unseen walls at the edge of the world on a layer of their own, for cameras look past them.</summary>
    public static void AddEdge(IReadOnlyList<Solid> walls, SceneObject parent)
    {
        CollisionBatch edge = ChildOn(EdgeLayer, parent).Add<CollisionBatch>();
        var pose = new BonePose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        foreach (Solid wall in walls)
            wall.AddTo(edge, pose);
    }

    public void Add(IReadOnlyList<Solid> solids, in BonePose pose)
    {
        foreach (Solid solid in solids)
            solid.AddTo(
                solid.IsScreen ? _screens
                    : solid.IsFloor ? _floors
                    : _obstacles,
                pose
            );
    }
}
