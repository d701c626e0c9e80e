/*
 * Open shows the current price and clears the field; ChangeButtonClicked checks the name, then the
 * coins, and only then renames, charges and raises the price. A refused attempt changes neither
 * name nor price.
 */
namespace GameNGUI.Scripts;

/// <summary>Renames the player's animal, each time for more coins.</summary>
public sealed class ChangePlayerNameNGUIController : AbstractNGUIController
{
    public const int PriceDelta = 500;

    [Authored]
    private Label _price = null!;

    [Authored]
    private TextField _newName = null!;

    [Authored]
    private Animator _warning = null!;

    public static ChangePlayerNameNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public override void Open()
    {
        base.Open();
        _price.ShowNumber(RpgData.PriceForSkin);
        _newName.Text = "";
        _newName.Focus();
    }

    public void ChangeButtonClicked()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // Trimmed first, so a name of spaces alone counts as empty.
        string name = _newName.Text.Trim();
        if (name.Length == 0)
        {
            _warning.SetTrigger("ShowMsg");
            return;
        }
        // Read once, so the sum checked, the sum charged and the base of the next price agree:
        // 1000 coins are enough at a price of 1000, and the next is 1500.
        int price = RpgData.PriceForSkin;
        if (RpgData.CoinsAmount < price)
        {
            _newName.Blur();
            OutOfMoneyNGUIController.I?.Open();
            return;
        }
        RpgData.PlayerName = name;
        RpgData.ReduceCoins(price);
        RpgData.PriceForSkin = price + PriceDelta;
        AnalyticsController.PlayerNameChanged();
        Close();
    }

    protected override void OnWake() => I = this.UnlessSilentCopyOf(I);
}
