namespace Assets.Scripts;

/// <summary>A component of which there is one. One that a scene holds dies with it; one made on demand stays.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    public static T I
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            T found = SceneObjectFactory.FindOrCreateLasting(ref _instance);
            found.Owner.Name = "__SINGLETON__" + typeof(T).Name;
            return found;
        }
    }

    protected override void OnWake()
    {
        if (_instance.Exists() && _instance != this)
            Owner.Destroy();
    }
}
