namespace GameNGUI.Scripts;

/// <summary>The parts of the HUD that are switched as a whole.</summary>
public sealed class NGUILinkSaver : Component
{
    [Authored]
    public SceneObject fadeInOut = null!;

    [Authored]
    public Label actionButtonActionHint = null!;

    public SceneObject?[] notInPreview = [];
    public Canvas[] hideDuringAttack = [];
    public SceneObject?[] homeSceneElements = [];
    public SceneObject?[] gameSceneElements = [];

    public void KeepElementsOf(bool isHome)
    {
        foreach (SceneObject? element in isHome ? gameSceneElements : homeSceneElements)
            element.OrNull()?.Destroy();
        SetActive(isHome ? homeSceneElements : gameSceneElements, true);
    }

    public void ShowOutsidePreview(bool state) => SetActive(notInPreview, state);

    // Some are gone by now: those of the online mode remove themselves offline, and the reverse.
    private static void SetActive(SceneObject?[] elements, bool state)
    {
        foreach (SceneObject? element in elements)
            element.OrNull()?.SetActive(state);
    }
}
