namespace GameNGUI.Scripts;

/// <summary>The window of a deal. It opens once by itself, and after that from its countdown on the HUD.</summary>
public abstract class DealWindow(Deal deal) : AbstractWindowNGUIController
{
    // The elder's dialogs of the den begin just after the scene starts and follow each other with short pauses; the
    // popup waits until the scene has been quiet for longer than such a pause, so that it never lies over a dialog.
    private const float QuietSeconds = 2.5f;

    [Authored]
    private Label _price = null!;

    [Authored]
    private Label _coins = null!;

    [Authored]
    private Label _timeLeft = null!;

    private SceneObject? _wheelButton;

    public Deal Deal => deal;

    protected abstract string? Sku { get; }

    private SceneObject? SideView =>
        field ??= Stage.FindAll<DealTimer>(includeInactive: true).Find(timer => timer.Window == this)?.Owner;

    public override void Open()
    {
        base.Open();
        SideView?.SetActive(true);
    }

    public override void Close()
    {
        base.Close();
        TrackClose();
    }

    public void OnTimerClick()
    {
        Open();
        TrackTimerClick();
    }

    public void Buy()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        TrackBuyClick();
        AppModel.Store.BuyProduct(Sku, OnPurchased);
    }

    public void HideTimerShowOpenCasinoBtn()
    {
        SideView?.SetActive(false);
        _wheelButton.OrNull()?.SetActive(true);
    }

    public void ShowTimeLeft(string text) => _timeLeft.Text = text;

    /// <summary>Takes the window and the countdown off the screen.</summary>
    public void Withdraw()
    {
        SetInfoWindow(false);
        HideTimerShowOpenCasinoBtn();
    }

    protected static string PriceOf(string? sku) => AppModel.Store.GetProduct(sku)?.LocalisedPrice ?? "";

    protected abstract void TrackTimerClick();

    protected abstract void TrackClose();

    protected abstract void TrackBuyClick();

    protected abstract void TrackPurchase();

    protected override void OnEnabled() => AppModel.Store.OnInitializedSuccessful += FillLabels;

    protected override void OnDisabled() => AppModel.Store.OnInitializedSuccessful -= FillLabels;

    protected virtual void FillLabels()
    {
        _price.Text = PriceOf(Sku);
        _coins.Text = StoreHelper.CoinsText(Sku);
    }

    protected void ShowIfRunning()
    {
        if (!deal.IsRunning)
            return;
        if (AppModel.Store.IsInitialized)
            FillLabels();
        if (deal.IsPopupShown)
            SideView?.SetActive(true);
        else
            StartRoutine(OpenWhenQuiet());
        deal.IsPopupShown = true;
        _wheelButton = SpinningWheelNGUIButtonController.Instance?.Owner;
        _wheelButton?.SetActive(false);
    }

    private static bool IsElderSpeaking => CutSceneNGUIController.I?.IsShowing == true;

    private IEnumerator OpenWhenQuiet()
    {
        for (float quiet = 0f; quiet < QuietSeconds; quiet = IsElderSpeaking ? 0f : quiet + Time.Delta)
            yield return null;
        Open();
    }

    private void OnPurchased()
    {
        deal.End();
        TrackPurchase();
        if (this.Exists())
            Withdraw();
    }
}
