/*
 * Helpers that query or change the active scene: they tell which scene it is, find ground and
 * markers, prepare a dead animal for eating, and judge whether a target can be hit.
 * GetTerrainPoint and FindPositionMarker report a miss through their result, so callers must check
 * it. SpawnDeadMobTrigger instead expects a body with a posed model and throws without one.
 */
namespace Vantoro.Faunix;

public static partial class Utils
{
    private const string SingletonPrefix = "___SINGLETON_";
    private const float TerrainReach = 500f;
    private const float TerrainClearance = 0.1f;
    private const float SmallestPreyTriggerRadius = 0.25f;

    private static LayerMask? _terrainMaskCache;

    public static bool IsHomeScene => Stage.ActiveScene.Name == CoreConfig.HomeScene;

    public static bool IsTutorialScene => Stage.ActiveScene.Name == CoreConfig.TutorialScene;

    /// <summary>Finds the ground under a point, and answers a place just above it.</summary>
    public static bool GetTerrainPoint(Vector3 castPoint, out Vector3 terrainPosition)
    {
        // The mask is looked up on the first call and kept for later ones.
        _terrainMaskCache ??= Layers.Mask("TerrainLayer");
        bool isFound = Physics.CastDown(castPoint, TerrainReach, _terrainMaskCache.Value, out RayHit hit);
        // Ground at height 2 gives 2.1. A miss gives the zero vector, which is also a real place,
        // so only the returned bool tells them apart.
        terrainPosition = isFound ? hit.Point + Vectors.Up * TerrainClearance : Vector3.Zero;
        return isFound;
    }

    /// <summary>Puts the trigger at which prey is eaten on the trunk of a dead animal.</summary>
    public static SceneObject SpawnDeadMobTrigger(SceneObject body)
    {
        ModelView view = body.GetAllInChildren<ModelView>().First(candidate => candidate.Pose is not null);
        // The second bone is taken as the trunk, so the skeleton needs at least two.
        SceneObject trunk = BoneAnchor.On(view, view.Model.Skeleton!.Bones[1].Name);
        Vector3 size = view.WorldBounds.Size;
        float largestSide = MathF.Max(size.X, MathF.Max(size.Y, size.Z));

        SceneObject trigger = PrefabManager.EatPreyTrigger.Spawn(trunk, copy => copy.LocalPosition = Vector3.Zero);
        // Half the largest side: a body of 2 by 1 by 3 gets a radius of 1.5, while one whose
        // largest side is 0.4 is raised from 0.2 to 0.25.
        trigger.Get<CollisionSphere>().Radius = MathF.Max(largestSide * 0.5f, SmallestPreyTriggerRadius);
        trigger.Get<Grabbable>().GrabPosition = body.Get<MobAi>().GrabPossition;
        return trigger;
    }

    /// <summary>Keeps an object across scene changes, and marks that in its name.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        if (obj.Parent is not null)
            Log.WarnF("{0} is detached from its parent to survive scene changes", obj);
        obj.KeepAcrossScenes();
        // The check keeps a second call from adding the prefix twice.
        if (!obj.Name.StartsWith(SingletonPrefix, StringComparison.Ordinal))
            obj.Name = SingletonPrefix + obj.Name;
    }

    public static SceneObject? FindPositionMarker(string tag)
    {
        SceneObject? marker = Stage.FindAll<PositionMarker>().Find(candidate => candidate.Tag == tag)?.Owner;
        if (marker is null)
            Log.ErrF("Marker [{0}] not found", tag);
        return marker;
    }

    public static SceneObject? FindMarkerTransform(string markerTag) => FindPositionMarker(markerTag);

    public static void AssignTransformNoScale(SceneObject target, SceneObject source) =>
        (target.Position, target.Rotation) = (source.Position, source.Rotation);

    public static CombatData getCombatData(SceneObject main, SceneObject nearest, float hitDistance, float hitAngle)
    {
        Vector3 offset = nearest.Position - main.Position;
        float distance = offset.Length();
        float angle = Vectors.Angle(main.Forward, offset);
        // Both limits are inclusive and both must hold: with limits of 3 and 60, a target at
        // distance 3 and angle 60 can be attacked, one at 3.1 cannot.
        return new CombatData(distance, angle, distance <= hitDistance && angle <= hitAngle);
    }

    public readonly record struct CombatData(float Distance, float Angle, bool CanAttack);
}
