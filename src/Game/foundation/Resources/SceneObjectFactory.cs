namespace Assets.Scripts;

public static class SceneObjectFactory
{
    /// <summary>Makes an object in the active scene, named after the one component it carries.</summary>
    public static T CreateObject<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
