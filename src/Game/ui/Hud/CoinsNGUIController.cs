using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>The purse on the HUD: coins, meat and the mark of an active doubler.</summary>
public sealed class CoinsNGUIController : AbstractNGUIController
{
    private const int Doubled = 2;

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
        if (RpgData.MultiplierCoins >= Doubled || RpgData.MultiplierExperience >= Doubled)
            X2.SetActive(true);
    }

    public void HiglightCoinIcon() => CoinIconScale.Restart();

    public void HiglightMeatIcon() => MeatIconScale.Restart();

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        RpgData.OnBalanceChanged += ShowCoins;
        RpgData.OnMeatCountChanged += ShowMeat;
        RpgData.OnDoublerChanged += UpdateView;
        UpdateView();
    }

    protected override void OnDisabled()
    {
        RpgData.OnBalanceChanged -= ShowCoins;
        RpgData.OnMeatCountChanged -= ShowMeat;
        RpgData.OnDoublerChanged -= UpdateView;
    }

    private void ShowCoins() => Coins.Text = RpgData.CoinsAmount.ToString(CultureInfo.InvariantCulture);

    private void ShowMeat() =>
        Meat.Text = string.Create(CultureInfo.InvariantCulture, $"{RpgData.MeatCount}/{RpgData.MeatCountMax}");
}
