/*
 * Keeps the HUD's coin, meat and doubler displays in step with RpgData. While enabled it listens
 * to the three change events, and each event refreshes its own part. UpdateView redraws all three
 * on opening, on start and on enabling, which covers changes made while the HUD was not listening.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>The coins and the meat on the HUD.</summary>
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
        ShowBalance();
        ShowMeat();
        ShowDoubler();
    }

    /// <summary>
    /// Does nothing when there is no shop instance.
    /// </summary>
    public void OnCoinsBtnAction() => ShopNGUIController.Instance?.Open();

    public void HiglightCoinIcon() => CoinIconScale.Restart();

    public void HiglightMeatIcon() => MeatIconScale.Restart();

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        RpgData.OnBalanceChanged += ShowBalance;
        RpgData.OnMeatCountChanged += ShowMeat;
        RpgData.OnDoublerChanged += ShowDoubler;
        // The HUD may have been hidden while they changed.
        UpdateView();
    }

    /// <summary>
    /// Must mirror OnEnabled. The events are static, so a handler left behind would keep this HUD
    /// referenced and be called while it is hidden, and enabling again would add it twice.
    /// </summary>
    protected override void OnDisabled()
    {
        RpgData.OnBalanceChanged -= ShowBalance;
        RpgData.OnMeatCountChanged -= ShowMeat;
        RpgData.OnDoublerChanged -= ShowDoubler;
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateView();
    }

    /// <summary>
    /// The invariant culture keeps the digits the same whatever the device's language.
    /// </summary>
    private void ShowBalance() => Coins.Text = RpgData.CoinsAmount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows the present amount and the limit, so 3 of 10 reads "3/10".
    /// </summary>
    private void ShowMeat() => Meat.Text = FormattableString.Invariant($"{RpgData.MeatCount}/{RpgData.MeatCountMax}");

    // Every purchase moves the expiries up to the present, so for that one instant the multipliers read 2.
    private void ShowDoubler()
    {
        // Coins and experience have separate expiries, and the later one counts: if coins end at
        // 5,000 and experience at 8,000, the sign is still due at 6,000.
        long expiry = Math.Max(RpgData.MultiplierCoinsExpireMilis, RpgData.MultiplierExperienceExpireMilis);
        // The comparison is strict, so an expiry equal to the present counts as over.
        if (expiry > TimelineUtils.CurrentTimeMilis)
            X2.SetActive(true);
    }
}
