/*
 * Gives the game one place to reach the HUD and hands each call unchanged to an IRootController,
 * which does the work on the parts held by UILinkSaver.
 */
namespace GameNGUI.Scripts;

/// <summary>The way in to the HUD for the rest of the game.</summary>
public sealed class RootController : Component
{
    [Authored]
    public NGUILinkSaver UILinkSaver = null!;

    /// <summary>
    /// Made in OnWake, so the methods below can be called only after that.
    /// </summary>
    private IRootController _rootController = null!;

    /// <summary>
    /// Null until OnWake has run, so callers must allow for a scene without a HUD.
    /// </summary>
    public static RootController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SetPlayerName(string name) => _rootController.SetPlayerName(name);

    public void AttackActive(bool active) => _rootController.AttackActive(active);

    public void SetFadeInOut(bool state) => _rootController.SetFadeInOut(state);

    public void ShowActionButtonActionHint(string hintKey) => _rootController.ShowActionButtonActionHint(hintKey);

    public void SetPreviewMode(bool state) => _rootController.SetPreviewMode(state);

    public void SetPreviewInteractionMode(bool state) => _rootController.SetPreviewInteractionMode(state);

    public void SetPreviewFeedMode(bool state) => _rootController.SetPreviewFeedMode(state);

    protected override void OnWake()
    {
        Instance = this;
        _rootController = new IRootController(UILinkSaver);
    }
}
