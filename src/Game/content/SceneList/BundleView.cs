namespace GameNGUI.Scripts;

/// <summary>The older row of the scene list, which shows a placed picture of the place.</summary>
public sealed class BundleView : BundleRowBase
{
    [Authored]
    public Sprite icon = null!;

    public Utils.PlacedPicture? iconSprite;

    protected override void ShowIcon()
    {
        if (iconSprite is { } picture)
            icon.Texture = picture.Texture;
    }
}
