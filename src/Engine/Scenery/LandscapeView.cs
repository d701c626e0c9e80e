/*
 * Turns one landscape into draw calls and colliders. OnWake groups the plantings into instance
 * sets, prepares the grass and builds the fixed colliders; Submit then hands the sets and, outside
 * shadow passes, the grass, ground, horizon and ponds to the draw list. Ground goes through
 * SubmitGround, which descends from coarse chunks to finer quarters as the viewer nears. Meshes
 * get identity matrices and poses are used as they stand, so moving the owner moves nothing that
 * is drawn.
 */
namespace Sarvoki.Engine;

/// <summary>Draws a landscape and makes its ground, its props and its edge solid. It is in world space.</summary>
public sealed class LandscapeView : Drawable
{
    /// <summary>The angle, in radians, by which far ground may be drawn out of place.</summary>
    private const float GroundTolerance = 0.0035f;

    /// <summary>Within this distance the ground is drawn exactly as it is walked on.</summary>
    private const float ExactGroundReach = 8f;

    private const float PropChunkSize = 32f;
    private const float DetailChunkSize = 16f;

    private readonly Material _horizon = new()
    {
        Shader = "Horizon",
        Order = 2,
        CastsShadow = false,
    };
    private InstanceSet[] _props = [];
    private GrassField? _grass;

    [Authored]
    public Landscape Landscape { get; set; } = null!;

    /// <summary>The landscape of the loaded scenes. This is a search: keep the answer.</summary>
    public static LandscapeView? Find() => Stage.Find<LandscapeView>();

    protected internal override void OnWake()
    {
        _props = [.. Landscape.Plantings.Select(ToInstanceSet)];
        _grass = Landscape.Grass is { } cover ? new GrassField(cover, Landscape.Heights) : null;

        SceneryColliders
            .ChildOn(SceneryColliders.FloorLayer, Owner)
            .Add<CollisionGround>(ground => ground.Field = Landscape.Heights);
        SceneryColliders.AddEdge(Landscape.Walls, Owner);
        // Shared by all copies, since each SceneryColliders adds three more child objects with a
        // batch each.
        var colliders = new SceneryColliders(Owner);
        foreach (Planting planting in Landscape.Plantings)
        {
            foreach ((BonePose pose, _) in planting.Copies)
                colliders.Add(planting.Prop.Solids, pose);
        }
    }

    public override void Submit(DrawList list)
    {
        foreach (InstanceSet props in _props)
            props.Submit(list);
        if (list.IsShadowPass)
            return;

        _grass?.Submit(list);
        foreach (GroundChunk chunk in Landscape.Ground)
            SubmitGround(list, chunk);
        foreach (Mesh slice in Landscape.Horizon)
            list.Add(slice, _horizon, Matrix4x4.Identity, slice.Bounds);
        foreach (Pond pond in Landscape.Ponds)
            list.Add(pond.Surface, pond.Material, Matrix4x4.Identity, pond.Surface.Bounds);
    }

    private static InstanceSet ToInstanceSet(Planting planting) =>
        new(
            planting.Prop.Model,
            planting.Copies.Select(copy => new Instance(
                copy.Pose.Position,
                copy.Pose.Rotation,
                copy.Pose.Scale,
                copy.Tint
            )),
            planting.IsDetail ? DetailChunkSize : PropChunkSize
        )
        {
            // Drawing ends where the last level does, so a model needs at least one level: an
            // empty list would throw here.
            DrawDistance = planting.Prop.Model.Levels[^1].MaxDistance,
            Thins = planting.IsDetail,
            CastsShadow = !planting.IsDetail,
        };

    private void SubmitGround(DrawList list, GroundChunk chunk)
    {
        Bounds bounds = chunk.Mesh.Bounds;
        // A chunk out of view drops its quarters with it, so they must lie within its bounds.
        if (!list.Sees(bounds))
            return;
        float distance = list.DistanceTo(bounds);
        // At distance 108 the allowed error is (108 - 8) * 0.0035 = 0.35, so at detail scale 1 a
        // chunk with error 0.3 is drawn whole and one with 0.4 is split. Within 8 the right side
        // is zero or less, so even an error of 0 leads on down to chunks without quarters.
        bool isFineEnough = chunk.Error * list.Quality.DetailScale < (distance - ExactGroundReach) * GroundTolerance;
        if (isFineEnough || chunk.Quarters.Length == 0)
        {
            list.Add(chunk.Mesh, Landscape.GroundMaterial, Matrix4x4.Identity, bounds);
            return;
        }
        foreach (GroundChunk quarter in chunk.Quarters)
            SubmitGround(list, quarter);
    }
}
