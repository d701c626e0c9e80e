/*
 * Two variants of the promotion that differ in how they read the saved picture: one loads the PNG
 * itself, the other takes the texture of the placed sprite.
 */
namespace Vantoro.CrossPromo;

public sealed class CrossPromoNGUIController : CrossPromoBase
{
    protected override Texture? LoadPicture() => Utils.LoadPNG(Utils.GetImagePath());
}

/// <summary>The older twin, which also colours its play button.</summary>
public sealed class CrossPromoController : CrossPromoBase
{
    protected override Texture? LoadPicture() => Utils.GetPromoSprite()?.Texture;

    protected override void Show(CrossPromoDescriptor descriptor, Texture picture)
    {
        base.Show(descriptor, picture);
        PlayBtn.Owner.Get<Widget>().Color = descriptor.PlayBtnColor;
    }
}
