/*
 * Turns the buttons of the cub window into calls on the den's managers. Feeding and playing swap
 * this window for CubInteractionNGUIController, whose Close later ends the interaction and opens
 * this window again. Healing leaves the window open, while releasing closes it.
 */
namespace GameNGUI.Scripts;

/// <summary>The window from which the current cub is fed, played with, healed and released.</summary>
public sealed class CubDetailsNGUIController : AbstractWindowNGUIController
{
    [Authored]
    public SceneObject ReleaseBtn = null!;

    public static CubDetailsNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// FamilyItemNGUIView passes true once the progress bar stands at 1 or more, so a cub at 0.99
    /// has no release button.
    /// </summary>
    public void SetBtnState(bool state) => ReleaseBtn.SetActive(state);

    public void FeedBtnAction()
    {
        AnalyticsController.CubFeed();
        BeginCloseUp(CubesInteraction.FEED);
        CubInteractionNGUIController.Instance?.SetPreviewFeedMode(true);
    }

    public void PlayBtnAction()
    {
        AnalyticsController.CubPlay();
        BeginCloseUp(CubesInteraction.PLAY);
        CubInteractionNGUIController.Instance?.SetPreviewPlayMode(true);
    }

    public void HealBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        CubSystem.HealCurrentCub();
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.HealCub);
        CubesManager.Instance?.Heal();
    }

    public void ReleaseBtnAction()
    {
        CubesCreator.Instance?.ReleaseCurrentCub();
        Close();
    }

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Both calls with true are matched by calls with false in CubInteractionNGUIController.Close;
    /// a new step here needs its counterpart there.
    /// </summary>
    private void BeginCloseUp(CubesInteraction interaction)
    {
        CubesManager.Instance?.InteractWithCurrentCub(true);
        CubesManager.Instance?.CubController?.PlayWithCub(true, interaction);
        Close();
        CubInteractionNGUIController.Instance?.Open();
    }
}
