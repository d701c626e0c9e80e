namespace Vantoro;

/// <summary>A picture that switches between the two player cameras when it is pressed.</summary>
public sealed class CameraChooseController : Component
{
    [Authored]
    public Texture Fixed = null!;

    [Authored]
    public Texture Free = null!;

    private Sprite _image = null!;

    public void OnPointerDown()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        RpgData.IsCameraFixed = !RpgData.IsCameraFixed;
        ShowMode();
    }

    protected override void OnWake() => _image = Owner.GetInChildren<Sprite>();

    protected override void OnStart() => ShowMode();

    private void ShowMode() => _image.Texture = RpgData.IsCameraFixed ? Fixed : Free;
}
