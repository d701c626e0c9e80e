namespace GameNGUI.Scripts;

/// <summary>A row of the scene list, with the picture of the place.</summary>
public sealed class BundleNGUIView : BundleRowBase
{
    [Authored]
    public Sprite icon = null!;

    public Texture? iconTexture;

    /// <summary>Shows a picture that arrived after the row was made.</summary>
    public void SetIcon(Texture texture)
    {
        iconTexture = texture;
        icon.Texture = texture;
    }

    protected override void ShowIcon()
    {
        if (iconTexture is not null)
            icon.Texture = iconTexture;
    }
}
