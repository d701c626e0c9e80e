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

    /// <summary>
    /// The ways out of the tutorial and the shops, which the tutorial scene does without: it starts from a fresh profile
    /// each time until its end, and would wipe what was bought or won elsewhere.
    /// </summary>
    public SceneObject?[] notInTutorial = [];

    public void KeepElementsOf(bool isHome)
    {
        if (Utils.IsTutorialScene)
        {
            foreach (SceneObject? element in notInTutorial)
                element.OrNull()?.Destroy();
        }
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
