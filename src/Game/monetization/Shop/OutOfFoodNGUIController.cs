namespace GameNGUI.Scripts;

/// <summary>Other screens open it when the player is short of meat. It offers some for a video.</summary>
public sealed class OutOfFoodNGUIController : AbstractWindowNGUIController
{
    public static OutOfFoodNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public void OnGetFreeFoodBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.ShowWatchVideoForFood();
        SetInfoWindow(false);
    }

    protected override void OnWake() => I = this.UnlessCopyObjectOf(I);
}
