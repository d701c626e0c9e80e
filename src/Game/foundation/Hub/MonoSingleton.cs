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
            if (!_instance.Exists())
            {
                _instance = Stage.Find<T>() ?? Create();
                _instance.Owner.Name = "__SINGLETON__" + typeof(T).Name;
            }
            return _instance;
        }
    }

    protected override void OnWake()
    {
        if (_instance.Exists() && _instance != this)
            Owner.Destroy();
    }

    private static T Create()
    {
        T created = SceneObjectFactory.CreateObject<T>();
        created.Owner.KeepAcrossScenes();
        return created;
    }
}
