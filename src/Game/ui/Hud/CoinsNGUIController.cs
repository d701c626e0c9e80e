/*
 * Shows the purse as RpgData holds it and keeps no amounts of its own. While enabled it listens
 * for changes of balance, meat and doublers, and each event redraws the part it concerns; Open and
 * OnEnabled redraw the whole.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>The purse on the HUD: coins, meat and the mark of an active doubler.</summary>
public sealed class CoinsNGUIController : AbstractNGUIController
{
    [Authored]
    public Label Coins = null!;

    [Authored]
    public Label Meat = null!;

    [Authored]
    public ScaleTween CoinIconScale = null!;

    [Authored]
    public ScaleTween MeatIconScale = null!;

    [Authored]
    public SceneObject X2 = null!;

    public static CoinsNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open()
    {
        base.Open();
        UpdateView();
    }

    public void UpdateView()
    {
        ShowCoins();
        ShowMeat();
        // Every purchase moves the expiries up to the present, and for that one instant the multipliers read 2.
        long expiry = Math.Max(RpgData.MultiplierCoinsExpireMilis, RpgData.MultiplierExperienceExpireMilis);
        // The later of the two expiries is compared, so one running doubler, for coins or for
        // experience, is enough to show the mark.
        if (expiry > TimelineUtils.CurrentTimeMilis)
            X2.SetActive(true);
    }

    public void OnCoinsBtnAction() => ShopNGUIController.Instance?.Open();

    /// <summary>
    /// Restarting plays the icon's tween from its beginning even if the last one is still running.
    /// </summary>
    public void HiglightCoinIcon() => CoinIconScale.Restart();

    public void HiglightMeatIcon() => MeatIconScale.Restart();

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        RpgData.OnBalanceChanged += ShowCoins;
        RpgData.OnMeatCountChanged += ShowMeat;
        RpgData.OnDoublerChanged += UpdateView;
        // Changes made while the purse was disabled went unheard, so it catches up here.
        UpdateView();
    }

    /// <summary>
    /// Each subscription made in OnEnabled is dropped here, or enabling again would add the
    /// handlers a second time.
    /// </summary>
    protected override void OnDisabled()
    {
        RpgData.OnBalanceChanged -= ShowCoins;
        RpgData.OnMeatCountChanged -= ShowMeat;
        RpgData.OnDoublerChanged -= UpdateView;
    }

    private void ShowCoins() => Coins.Text = RpgData.CoinsAmount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// With 12 of 50 pieces of meat this reads "12/50".
    /// </summary>
    private void ShowMeat() =>
        Meat.Text = string.Create(CultureInfo.InvariantCulture, $"{RpgData.MeatCount}/{RpgData.MeatCountMax}");
}
