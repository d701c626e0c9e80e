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
        if (I is null)
            (I, _type) = (this, RpgData.IsPlayerBoy ? SkinType.Male : SkinType.Female);
        else
            Destroy();
    }
}
