namespace Vantoro.Emotion;

/// <summary>The sign over an animal's head. It comes and goes without a window's click.</summary>
public sealed class EmotionsSignController : AbstractUIConroller
{
    [Authored]
    private Sprite _picture = null!;

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    public void SetSprite(Texture sprite) => _picture.Texture = sprite;
}
