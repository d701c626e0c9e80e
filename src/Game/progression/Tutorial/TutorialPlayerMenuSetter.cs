namespace Vantoro;

/// <summary>Makes a model that a scene already holds the player's model of the character window.</summary>
public sealed class TutorialPlayerMenuSetter : Component
{
    [Authored]
    private SceneObject _characterPreview = null!;

    protected override void OnStart() => GeneralActions.Instance?.PlayerMenuGO = _characterPreview;
}
