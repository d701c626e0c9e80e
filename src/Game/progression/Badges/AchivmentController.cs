namespace Vantoro;

/// <summary>The older description panel, which copies its picture from another image.</summary>
public sealed class AchivmentController : BadgeDescription
{
    public static AchivmentController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SetDescription(Sprite image, BadgeData data, bool isOpened)
    {
        Image.Texture = image.Texture;
        Describe(data, isOpened);
    }

    protected override void OnWake() => Instance = this;
}
