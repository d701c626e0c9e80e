/*
 * Picks the male or female skins in OnWake by RpgData.IsPlayerBoy, before the base's OnStart
 * builds the grid.
 */
namespace GameNGUI.Scripts;

public sealed class PlayerChangeColorNGUIController : AbstractChangeColorNGUIController
{
    public static PlayerChangeColorNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake()
    {
        I = this.UnlessSilentCopyOf(I);
        _type = RpgData.IsPlayerBoy ? SkinType.Male : SkinType.Female;
    }
}
