namespace Vantoro;

/// <summary>Lets a tutorial window be closed only once its overlay has come in: an event of its animation.</summary>
public sealed class TutorialCloseButtonEnabler : Component
{
    [Authored]
    private Button _buttonCollider = null!;

    public void EnableColliderAfterOverlayShown() => _buttonCollider.Enabled = true;
}
