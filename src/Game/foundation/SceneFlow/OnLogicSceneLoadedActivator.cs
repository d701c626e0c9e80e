namespace Assets.Scripts;

/// <summary>Enables components that must wait for the logic scene.</summary>
public sealed class OnLogicSceneLoadedActivator : LogicSceneListener
{
    [Authored]
    private Component[] _behavioursToActivate = [];

    protected override void OnLogicSceneLoaded()
    {
        foreach (Component behaviour in _behavioursToActivate)
            behaviour.Enabled = true;
    }
}
