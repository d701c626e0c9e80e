/*
 * Loads the authored scene on top of the open ones as soon as the component wakes, while
 * FindFaults reports a scene name without a resource.
 */
namespace Assets.Scripts;

/// <summary>Adds another scene to its own.</summary>
public sealed class AdditiveSceneLoader : Component, ICheckable
{
    [Authored]
    private string _targetScene = null!;

    public IEnumerable<string> FindFaults() =>
        Resources.Exists(Stage.Folder + _targetScene) ? [] : [$"there is no scene {_targetScene}"];

    protected override void OnWake() => Stage.Load(_targetScene, LoadMode.Additive);
}
