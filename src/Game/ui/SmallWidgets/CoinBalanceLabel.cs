namespace GameNGUI.Scripts;

/// <summary>Keeps its label at the number of coins, for a window that covers the HUD's purse.</summary>
public sealed class CoinBalanceLabel : Component
{
    protected override void OnEnabled()
    {
        RpgData.OnBalanceChanged += ShowBalance;
        ShowBalance();
    }

    protected override void OnDisabled() => RpgData.OnBalanceChanged -= ShowBalance;

    private void ShowBalance() => Owner.Get<Label>().ShowNumber(RpgData.CoinsAmount);
}
