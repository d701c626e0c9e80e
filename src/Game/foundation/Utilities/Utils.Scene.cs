namespace Vantoro.Faunix;

public static partial class Utils
{
    private const string SingletonPrefix = "___SINGLETON_";

    /// <summary>Keeps an object across scene changes, and marks that in its name.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        if (obj.Parent is not null)
            Log.WarnF("{0} is detached from its parent to survive scene changes", obj);
        obj.KeepAcrossScenes();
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
        return new CombatData(distance, angle, distance <= hitDistance && angle <= hitAngle);
    }

    public readonly record struct CombatData(float Distance, float Angle, bool CanAttack);
}
