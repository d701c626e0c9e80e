namespace GameNGUI.Scripts;

/// <summary>Shows the button of the more-apps page only while there is an app to show.</summary>
public sealed class MoreAppsButtonController : Component
{
    [Authored]
    private SceneObject _button = null!;

    private MoreAppsWatch? _watch;

    public void Enable(ItemNGUIContainer item) => _button.SetActive(true);

    public void Disable() => _button.SetActive(false);

    protected override void OnEnabled() => _watch = new MoreAppsWatch(this, Enable, Disable);

    protected override void OnDisabled() => _watch?.Dispose();
}
