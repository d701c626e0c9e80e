namespace Assets.Scripts;

/// <summary>Enables components and objects that must wait for the logic scene.</summary>
public sealed class OnLogicSceneLoadedActivator : LogicSceneListener
{
    [Authored]
    private Component[] _behavioursToActivate = [];

    [Authored]
    private SceneObject?[] _objectsToActivate = [];

    protected override void OnLogicSceneLoaded()
    {
        foreach (Component behaviour in _behavioursToActivate)
            behaviour.Enabled = true;
        foreach (SceneObject? waiting in _objectsToActivate)
            waiting.OrNull()?.SetActive(true);
    }
}
