/*
 * Sets the cub skin type in OnWake, before the base's OnStart builds the grid from it.
 */
namespace GameNGUI.Scripts;

public sealed class CubChangeColorNGUIController : AbstractChangeColorNGUIController
{
    public static CubChangeColorNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake()
    {
        I = this.UnlessSilentCopyOf(I);
        _type = SkinType.Cub;
    }
}
