/*
 * Runs the screen during feeding or play, and puts the den's windows back afterwards.
 * CubDetailsNGUIController opens it and then calls one of the two preview setters, which close the
 * total progress bar and the home actions and choose what to show. Close reopens those windows
 * with the cub's details, then tells CubesManager that the interaction is over.
 */
namespace GameNGUI.Scripts;

/// <summary>Frames the feeding and the play close-up.</summary>
public sealed class CubInteractionNGUIController : AbstractWindowNGUIController
{
    [Authored]
    public SceneObject GeneralInfo = null!;

    [Authored]
    public SceneObject Food = null!;

    [Authored]
    public SceneObject ProgressBarRoot = null!;

    [Authored]
    public Bar ProgressBar = null!;

    [Authored]
    public SceneObject BackButton = null!;

    public static CubInteractionNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open()
    {
        base.Open();
        SetInfoWindow(true);
    }

    public override void Close()
    {
        base.Close();
        RootController.Instance?.SetPreviewMode(false);
        TotalProgressBarNGUIController.Instance?.Open();
        HomeActionsNGUIController.Instance?.Open();
        CubDetailsNGUIController.Instance?.Open();
        // The windows are reopened before this check, so they come back even where there is no
        // CubesManager.
        if (CubesManager.Instance is not { } den)
            return;
        den.InteractWithCurrentCub(false);
        // Which interaction was running is not recorded here, so both are ended.
        den.CubController?.PlayWithCub(false, CubesInteraction.FEED);
        den.CubController?.PlayWithCub(false, CubesInteraction.PLAY);
    }

    public override void SetInfoWindow(bool opened)
    {
        base.SetInfoWindow(opened);
        // The joystick is the inverse of the info window: Open passes true, which turns it off.
        JoystickNGUIArea.I?.SetJoystickEnabled(!opened);
    }

    public void SetPreviewFeedMode(bool state)
    {
        RootController.Instance?.SetPreviewFeedMode(state);
        ShowGroups(isFeeding: true);
    }

    public void SetPreviewPlayMode(bool state)
    {
        RootController.Instance?.SetPreviewInteractionMode(state);
        ShowGroups(isFeeding: false);
    }

    public void SetProgressBarHappiness(float progress) => ProgressBar.Value = progress;

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Just one of the two groups is left active: feeding shows Food and hides ProgressBarRoot, and
    /// play does the reverse.
    /// </summary>
    private void ShowGroups(bool isFeeding)
    {
        InfoAboutBuyaleNGUIController.Instance?.SetInfoButton(false);
        TotalProgressBarNGUIController.Instance?.Close();
        HomeActionsNGUIController.Instance?.Close();
        Food.SetActive(isFeeding);
        ProgressBarRoot.SetActive(!isFeeding);
    }
}
