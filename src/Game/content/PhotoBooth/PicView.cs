namespace Vantoro;

/// <summary>The parts of a framed picture. It does nothing by itself.</summary>
public sealed class PicView : Component
{
    public Label? text;
    public Sprite? image;
    public Widget? frame;
    public PolaroidPicture? picData;
}
