namespace Assets.Scripts;

/// <summary>A component that acts when the shared logic scene has joined its own.</summary>
public abstract class LogicSceneListener : Component
{
    protected override void OnEnabled() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => Stage.SceneLoaded -= OnSceneLoaded;

    protected abstract void OnLogicSceneLoaded();

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.Name == CoreConfig.LogicScene)
            OnLogicSceneLoaded();
    }
}
