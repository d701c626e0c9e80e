/*
 * Passes the cub window's presses and purchases to the skin manager, and offers methods that set
 * the price, the buy button and the notice about missing money. Closing ends the trial: the last
 * skin is put back on, the shared cub model is hidden and loses its cub's id, and the menu camera
 * is turned off.
 */
namespace GameNGUI.Scripts;

/// <summary>The window in which a cub tries on coats. Whoever opens it first hands that cub to the skin manager.</summary>
public sealed class CubSkinChangerNGUIController : AbstractWindowNGUIController
{
    /// <summary>
    /// Given to the shared model on closing, so that it does not keep the id of the cub shown last.
    /// </summary>
    private const string NoCub = "default";

    [Authored]
    public Label CubpriceForSkin = null!;

    [Authored]
    public SceneObject CubBuyButtonSkin = null!;

    [Authored]
    public SceneObject CubPriceSkin = null!;

    [Authored]
    public SceneObject CubSkinMoneyNotificator = null!;

    public static CubSkinChangerNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ChangeSkin(string index)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // Without a skin manager a press makes its click and changes nothing.
        if (SkinManager.Instance is { } skins)
            skins.ChangeSkin(index, skins.IsCubAndInstantiated);
    }

    public void BuyCurrentSkin()
    {
        if (SkinManager.Instance is { } skins)
            skins.BuySkin(skins.IsCubAndInstantiated);
    }

    public void SetPriceForSkin(int price) => CubpriceForSkin.ShowNumber(price);

    public void SetStateSkinPrice(bool shown)
    {
        CubPriceSkin.SetActive(shown);
        CubBuyButtonSkin.SetActive(shown);
    }

    public void showNotEnoughMoney(float seconds)
    {
        CubSkinMoneyNotificator.SetActive(true);
        After(seconds, () => CubSkinMoneyNotificator.SetActive(false));
    }

    public override void Close()
    {
        base.Close();
        // A coat that was only tried on must not stay on after the window closes.
        SkinManager.Instance?.GameSkinChanger.OrNull()?.WearLastSkin();
        if (GeneralActions.Instance?.SharedCubMenuGO is { } model)
        {
            model.SetActive(false);
            model.Get<CubIdHolder>().Id = NoCub;
        }
        MenuCamera.SetOn(false);
        GameController.Instance?.IsOpenedCharacterScreen = false;
    }

    protected override void OnWake() => Instance = this;
}
