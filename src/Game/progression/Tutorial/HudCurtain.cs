namespace Vantoro;

/// <summary>
/// Keeps the HUD out of sight from the first frame until the tutorial's first lesson that points at it, so that a new
/// player meets the elder, the name window and then the controls, and not the controls in between.
/// </summary>
public sealed class HudCurtain : Component
{
    /// <summary>The key of the block from which on the HUD shows.</summary>
    [Authored]
    private string _until = "";

    private bool _isLifted;

    protected override void OnLateUpdate()
    {
        if (_isLifted || TutorialController.I is not { } tutorial)
            return;
        int firstLesson = Array.FindIndex(tutorial.elements, block => block.Key.Trim() == _until);
        _isLifted = firstLesson >= 0 && tutorial.CurrentBlockIndex >= firstLesson;
        RootController.Instance?.AttackActive(!_isLifted);
    }
}
