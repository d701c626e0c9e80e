/*
 * Opens and closes the character window and passes its button presses on to the managers that hold
 * the state. Open shows the default tab first, then turns on the menu's camera, and fills in the
 * stats and skill buttons last; Close turns the camera off again. Skins work in two directions:
 * ChangeSkin and BuySkin send requests to SkinManager, while the price, the buy button and the
 * money notice are set from outside through the public methods.
 */
namespace GameNGUI.Scripts;

/// <summary>The window of the player's animal: its stats, coats and name, the other animals, and the settings.</summary>
public sealed partial class CharacterWindowNGUIController : AbstractWindowNGUIController
{
    private const float NotificatorSeconds = 1.5f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(CharacterWindowNGUIController));

    [Authored]
    public CharacterWindowTabNGUIController tabsController = null!;

    [Authored]
    public Label priceForSkin = null!;

    [Authored]
    public SceneObject BuyButtonSkin = null!;

    [Authored]
    public SceneObject PriceSkin = null!;

    [Authored]
    public SceneObject SkinMoneyNotificator = null!;

    /// <summary>
    /// Null until OnWake has run, so callers must allow for a missing window.
    /// </summary>
    public static CharacterWindowNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open()
    {
        Log.Info("Open");
        // This goes through the stats button's handler, so opening also plays the click and puts
        // the player's model before the camera.
        tabsController.OpenDefaultTab();
        base.Open();
        MenuCamera.SetOn(true);
        GeneralActions.ShowInterstitial(AdTags.OpenCharacterWindow);
        UpdateStatsVals();
        UpdateSkillButtons();
    }

    public override void Close()
    {
        MenuCamera.SetOn(false);
        // Open does not raise this flag; PlayerBarNGUIController.OpenCharacterWindow does, before
        // it calls Open.
        GameController.Instance?.IsOpenedCharacterScreen = false;
        base.Close();
    }

    public void EnableBlood() => SetBlood(true);

    public void DisableBlood() => SetBlood(false);

    public void TurnFixedCamera() => SetCameraFixed(true);

    public void TurnFreeCamera() => SetCameraFixed(false);

    public void ChangeSkin(string skinName)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SkinManager.Instance?.ChangeSkin(skinName, isChangeInGame: true);
    }

    public void BuySkin()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SkinManager.Instance?.BuySkin(isChangeInGame: true);
    }

    public void SetPriceForSkin(int price) => priceForSkin.ShowNumber(price);

    /// <summary>
    /// The price and the buy button are switched together, so neither is left showing without the
    /// other.
    /// </summary>
    public void SetStateSkinPrice(bool state)
    {
        PriceSkin.SetActive(state);
        BuyButtonSkin.SetActive(state);
    }

    public void ShowSkinMoneyNotificator()
    {
        SkinMoneyNotificator.SetActive(true);
        After(NotificatorSeconds, () => SkinMoneyNotificator.SetActive(false));
    }

    public void ShowFreeCoins()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.ShowWatchVideoForMoney();
    }

    public void ChangePlayerName()
    {
        AnalyticsController.TryChangePlayerName();
        ChangePlayerNameNGUIController.I?.Open();
    }

    protected override void OnWake() => Instance = this;

    private static void SetBlood(bool isShown)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        RpgData.IsBloodMode = isShown;
        // Turning blood off also closes the blood HUD at once; turning it on opens nothing here.
        if (!isShown)
            BloodHudNGUIController.Instance?.Close();
    }

    // The game controller hears of the change through the profile.
    private static void SetCameraFixed(bool isFixed)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.SetCameraModeFixed(isFixed);
    }
}
