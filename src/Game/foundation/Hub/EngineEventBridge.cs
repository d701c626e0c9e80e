namespace Assets.Scripts;

/// <summary>Tells code outside the scenes when the application goes to the background (true) and comes back.</summary>
public sealed class EngineEventBridge : Component
{
    private static EngineEventBridge? _instance;

    public event Action<bool>? OnPause;

    // Its listeners are static and subscribe once, so it has to outlive the scene that happened to be open.
    public static EngineEventBridge I => SceneObjectFactory.FindOrCreateLasting(ref _instance);

    protected override void OnAppPause(bool paused) => OnPause?.Invoke(paused);
}
