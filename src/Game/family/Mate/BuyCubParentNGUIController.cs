/*
 * Leads from the breed window to the new cub through two fades of MakeLoveNGUIController. BuyCub
 * checks coins and name, stores the name and opens the first fade, whose middle shows the love
 * scene and starts a timer. EndLovePreview then clears _isShowLove and opens the second fade; its
 * middle hides the scene and its end calls ProceedBuyCub. The component must stay enabled
 * throughout, since OnDisabled drops the handlers.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>The breed window. It takes a name and a sex, plays the love scene, and only then buys the cub.</summary>
public sealed class BuyCubParentNGUIController : AbstractWindowNGUIController
{
    public const string NoNameKey = "InputNameHintKey";
    public const int PriceDelta = 500;
    public const float TimeToShowLovePreview = 8f;

    private const float NoticeSeconds = 1.5f;
    private const float SubscribeDelay = 0.3f;

    [Authored]
    public SceneObject NotEnoughMoney = null!;

    [Authored]
    public TextField name = null!;

    [Authored]
    public Label price = null!;

    private bool _isBoy = true;
    /// <summary>
    /// Tells the two fades apart: true for the one into the scene, false for the one out of it.
    /// Open sets it again for the next purchase.
    /// </summary>
    private bool _isShowLove;
    private string _cubName = "";
    private Routine? _notice;

    public static BuyCubParentNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public bool IsBoy
    {
        get => _isBoy;
        set => _isBoy = value;
    }

    public override void Open()
    {
        base.Open();
        _isShowLove = true;
        name.Focus();
    }

    public void BuyCub()
    {
        // Only a check; the coins are taken in ProceedBuyCub, after the scene.
        if (RpgData.CoinsAmount < RpgData.PriceForCub)
        {
            OutOfMoneyNGUIController.I?.Open();
            return;
        }
        if (string.IsNullOrWhiteSpace(name.Text))
        {
            ShowNotification(NoNameKey);
            return;
        }
        _cubName = name.Text.Trim();
        name.Text = "";
        NotEnoughMoney.SetActive(false);
        Close();
        MakeLoveNGUIController.Instance?.Open();
    }

    public void ShowNotification(string strKey)
    {
        // Otherwise the timer of an earlier notice would hide this one too soon.
        _notice?.Stop();
        NotEnoughMoney.SetActive(true);
        NotEnoughMoney.GetInChildren<Label>().Term = strKey;
        _notice = After(NoticeSeconds, () => NotEnoughMoney.SetActive(false));
    }

    protected override void OnWake() => I = this.UnlessSilentCopyOf(I);

    protected override void OnEnabled() => After(SubscribeDelay, Subscribe);

    protected override void OnDisabled()
    {
        if (MakeLoveNGUIController.Instance is not { } fade)
            return;
        fade.OnLoveEffectMiddle -= OnLoveEffectMiddle;
        fade.OnLoveEffectFinished -= OnLoveEffectFinished;
        fade.OnLoveEffectFinished -= EnableJoystick;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowPrice();
        NotEnoughMoney.SetActive(false);
    }

    /// <summary>
    /// Subscribed apart from OnLoveEffectFinished, which acts only on the second fade, so the stick
    /// comes back after the first one too.
    /// </summary>
    private static void EnableJoystick() => JoystickNGUIArea.I?.SetJoystickEnabled(true);

    private void Subscribe()
    {
        // If there is no MakeLoveNGUIController even after the delay, nothing is subscribed.
        if (MakeLoveNGUIController.Instance is not { } fade)
            return;
        fade.OnLoveEffectMiddle += OnLoveEffectMiddle;
        fade.OnLoveEffectFinished += OnLoveEffectFinished;
        fade.OnLoveEffectFinished += EnableJoystick;
    }

    private void OnLoveEffectMiddle()
    {
        MakeLoveController.Instance?.ShowLove(_isShowLove);
        GeneralActions.Instance?.PreviewLove(_isShowLove);
        if (_isShowLove)
            After(TimeToShowLovePreview, EndLovePreview);
    }

    private void EndLovePreview()
    {
        _isShowLove = false;
        MakeLoveNGUIController.Instance?.Open();
    }

    private void OnLoveEffectFinished()
    {
        if (!_isShowLove)
            ProceedBuyCub();
    }

    private void ProceedBuyCub()
    {
        CubSystem.AddCub(_cubName, _isBoy);
        // Paid before the price goes up: a cub priced at 1000 costs 1000, and the next one 1500.
        RpgData.ReduceCoins(RpgData.PriceForCub);
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.MakeLove);
        // Sends the count without this cub: with 2 raised so far it reports 2, and the next line
        // stores 3.
        AnalyticsController.BuyCub(RpgData.TotalCubsRised);
        RpgData.TotalCubsRised++;
        RpgData.PriceForCub += PriceDelta;
        ShowPrice();
        if (CubDatabase.CubCounter == 1)
            StarterBundleUIController.Instance?.ShowBundleOnScenesChanged();
        if (!RpgData.IsRated)
            RateUsNGUIController.Instance?.Open();
    }

    private void ShowPrice() => price.Text = RpgData.PriceForCub.ToString(CultureInfo.InvariantCulture);
}
