namespace Assets.Scripts;

public static class SceneObjectFactory
{
    /// <summary>Makes an object in the active scene, named after the one component it carries.</summary>
    public static T CreateObject<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>
    /// The one component of its kind: the one already known while it lives, else the one that a loaded scene holds,
    /// else a new one, which outlives the scenes because whoever asked for it holds on to it.
    /// </summary>
    public static T FindOrCreateLasting<T>(ref T? known)
        where T : Component, new()
    {
        if (known.Exists())
            return known;
        known = Stage.Find<T>();
        if (known is null)
        {
            known = CreateObject<T>();
            known.Owner.KeepAcrossScenes();
        }
        return known;
    }
}
