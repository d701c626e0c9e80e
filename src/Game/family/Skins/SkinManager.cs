/*
 * Works on two models at once: MenuSkinChanger is the one that tries skins on, and GameSkinChanger
 * is the one that really wears them and whose id and type select the stored skins. A window must
 * set both for its wearer before it calls in here. ChangeSkin remembers the selected skin, and
 * BuySkin then buys that one. Prices and the price panel go to both skin windows, whichever of
 * them exists.
 */
namespace Vantoro;

/// <summary>Tries on, chooses and buys skins for whoever the open window dresses: the player's animal or a cub.</summary>
public sealed partial class SkinManager : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(SkinManager));

    public static event Action<string>? OnSkinChanged;

    public static SkinManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The model in the window.</summary>
    public AbstractSkinChanger? MenuSkinChanger { get; set; }

    /// <summary>The model in the world, whose id the skins are stored under.</summary>
    public AbstractSkinChanger? GameSkinChanger { get; set; }

    public SkinInfo? selectedSkinInfo { get; private set; }

    public bool IsCubAndInstantiated => GameSkinChanger?.Owner != RpgPlayerController.Instance?.Owner;

    /// <summary>Chooses a skin that is owned or free. Any other is only tried on, and its price is shown.</summary>
    public void ChangeSkin(string skinName, bool isChangeInGame)
    {
        if (GameSkinChanger is not { } wearer || SkinsConfig.SkinInfoById(wearer.SkinType, skinName) is not { } skin)
        {
            Log.InfoF("No skin data witn name {0}", skinName);
            return;
        }
        // Remembered even when the skin is only tried on, since BuySkin takes its skin from here.
        selectedSkinInfo = skin;
        bool isWearable = IsInStorage(wearer.Id, skinName) || skin.Dto.Price <= 0;
        SetStateSkinPrice(!isWearable);
        if (isWearable)
        {
            SetLastSkinById(wearer.Id, skinName);
            if (isChangeInGame)
                WearInGame(wearer, skinName);
        }
        else
        {
            SetPriceForSkin(skin.Dto.Price);
        }
        // The window's model wears the skin in either case; the choice is stored only for a
        // wearable one.
        MenuSkinChanger?.ChangeSkin(skinName);
    }

    public void BuySkin(bool isChangeInGame)
    {
        if (GameSkinChanger is not { } wearer || selectedSkinInfo is not { } skin)
            return;
        // Having exactly the price is enough. A refusal leaves storage, coins and both models as
        // they were.
        if (RpgData.CoinsAmount < skin.Dto.Price)
        {
            OutOfMoneyNGUIController.I?.Open();
            return;
        }
        MenuSkinChanger?.ChangeSkin(skin.SkinKey);
        SaveSkin(wearer.Id, skin);
        if (isChangeInGame)
            WearInGame(wearer, skin.SkinKey);
        // The player and the cubs share this method, so the model in the window tells which
        // purchase to report.
        if (MenuSkinChanger?.Owner == GeneralActions.Instance?.SharedCubMenuGO)
            AnalyticsController.PurchaseSkinsCub(skin.SkinKey);
        else
            AnalyticsController.PurchaseSkins(skin.SkinKey);
        SetStateSkinPrice(false);
        RpgData.ReduceCoins(skin.Dto.Price);
    }

    /// <summary>Drops whatever was only being tried on.</summary>
    public void OnModifyWindowClose()
    {
        // Trying on touches only the window's model, so the last skin looked up on the world's
        // model is still the one worn. Going through ChangeSkin puts it back on the window's model
        // and, if wearable, in storage, and sets the price panel to match. If the world's model
        // has looked up no skin yet, nothing happens.
        if (GameSkinChanger?.CurrentSkinData is { } worn)
            ChangeSkin(worn.SkinKey, isChangeInGame: true);
    }

    public void SetStateSkinPrice(bool state)
    {
        CharacterWindowNGUIController.Instance?.SetStateSkinPrice(state);
        CubSkinChangerNGUIController.Instance?.SetStateSkinPrice(state);
    }

    public void SetPriceForSkin(int price)
    {
        CharacterWindowNGUIController.Instance?.SetPriceForSkin(price);
        CubSkinChangerNGUIController.Instance?.SetPriceForSkin(price);
    }

    protected override void OnWake() => Instance = this.UnlessCopyOf(Instance);

    protected override void OnStart()
    {
        // The player's animal is the wearer from the start, until a window sets another.
        GameSkinChanger = RpgPlayerController.Instance?.Owner.Find<PlayerSkinChanger>();
        SetStateSkinPrice(false);
    }

    /// <summary>
    /// Dresses the model before raising the event, so listeners find the new skin already on.
    /// </summary>
    private static void WearInGame(AbstractSkinChanger wearer, string key)
    {
        wearer.ChangeSkin(key);
        OnSkinChanged?.Invoke(key);
    }
}
