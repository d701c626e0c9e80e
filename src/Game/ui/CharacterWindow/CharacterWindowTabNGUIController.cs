/*
 * Switches the window's pages by comparing each with the wanted one, and sets the menu's camera to
 * suit. Stats and modify end with the player's model in view, achievements and settings turn the
 * camera off, and info returns to the catalogue through the details page's OnBack.
 */
namespace GameNGUI.Scripts;

/// <summary>Shows one page of the character window, and runs the menu's camera only for those that have a model.</summary>
public sealed class CharacterWindowTabNGUIController : Component
{
    [Authored]
    public SceneObject defaultTab = null!;

    public SceneObject?[] tabs = [];
    public DetailsInfoWindowTabNGUIController? detailsController;

    public void PlayTabClickSound() => GlobalAudioManager.PlaySound(AudioClipsKeys.Click);

    public void OpenDefaultTab() => OnStatsBtnAction(defaultTab);

    public void ActivateTab(SceneObject tab)
    {
        // Empty slots are skipped, and a tab that is not in the list leaves every page off.
        foreach (SceneObject? page in tabs)
            page?.SetActive(page == tab);
    }

    public void OnStatsBtnAction(SceneObject tab)
    {
        PlayTabClickSound();
        MenuCamera.ShowPlayer();
        ActivateTab(tab);
    }

    public void OnModifyBtnAction(SceneObject tab)
    {
        OnInfoBtnAction(tab);
        // This must follow OnInfoBtnAction, whose OnBack turns the camera off.
        MenuCamera.ShowPlayer();
    }

    public void OnInfoBtnAction(SceneObject tab)
    {
        PlayTabClickSound();
        detailsController?.OnBack();
        ActivateTab(tab);
    }

    public void OnAchivmentsBtnAction(SceneObject tab) => ShowWithoutModel(tab);

    public void OnSettingsBtnAction(SceneObject tab) => ShowWithoutModel(tab);

    private void ShowWithoutModel(SceneObject tab)
    {
        PlayTabClickSound();
        MenuCamera.SetOn(false);
        ActivateTab(tab);
    }
}
