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
        if (I is null)
            (I, _type) = (this, SkinType.Cub);
        else
            Destroy();
    }
}
