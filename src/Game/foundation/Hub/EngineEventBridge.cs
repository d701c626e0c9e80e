namespace Assets.Scripts;

/// <summary>Tells code outside the scenes when the application goes to the background (true) and comes back.</summary>
public sealed class EngineEventBridge : Component
{
    private static EngineEventBridge? _instance;

    public event Action<bool>? OnPause;

    public static EngineEventBridge I => _instance = _instance.OrNull() ?? Stage.Find<EngineEventBridge>() ?? Create();

    protected override void OnAppPause(bool paused) => OnPause?.Invoke(paused);

    // Its listeners are static and subscribe once, so it has to outlive the scene that happened to be open.
    private static EngineEventBridge Create()
    {
        EngineEventBridge created = SceneObjectFactory.CreateObject<EngineEventBridge>();
        created.Owner.KeepAcrossScenes();
        return created;
    }
}
