namespace GameNGUI.Scripts;

/// <summary>The red that throbs at the edges of the screen while the player is badly hurt.</summary>
public sealed class BloodHudNGUIController : AbstractNGUIController
{
    public static BloodHudNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open()
    {
        if (RpgData.IsBloodMode)
            SetInfoWindow(true);
    }

    /// <summary>Whatever the mode: blood that was switched off while it showed must not stay for good.</summary>
    public override void Close() => SetInfoWindow(false);

    public void SetBloodMaxAlpha(float maxAlpha)
    {
        if (RpgData.IsBloodMode)
            Root.Get<AlphaTween>().To = maxAlpha;
    }

    protected override void OnWake() => Instance = this;
}
