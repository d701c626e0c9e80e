/*
 * Shows the experience bar and writes the player's progress into it. Open and Close go through
 * SetInfoWindow, so they play no click and leave the count of open windows alone.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>The experience bar.</summary>
public sealed class TotalProgressBarNGUIController : AbstractNGUIController
{
    [Authored]
    public Bar playerXpBar = null!;

    [Authored]
    public Label playerPerCentXp = null!;

    public static TotalProgressBarNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    public void SetPlayerXp(int current, int max, bool isShowPercent = false)
    {
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0.
        playerXpBar.Value = (float)current / max;
        // The label's figure comes from the player's RPGSYS, not from current and max, so with no
        // player it is left alone.
        if (!isShowPercent || RpgPlayerController.Instance is not { } player)
            return;
        playerPerCentXp.Owner.SetActive(true);
        playerPerCentXp.Text = string.Create(CultureInfo.InvariantCulture, $"{player.RPGSYS.GetXpPercents() * 100f}%");
    }

    protected override void OnWake() => Instance = this;
}
