using Sarvoki.Desktop;
using SkiaSharp;

namespace Sarvoki.Driver;

// Nothing is drawn until a picture or a measurement asks for it, so a journey costs the same with and without pictures.
public sealed partial class GameDriver
{
    // What was not seen lately is not posed, so a picture needs a frame or two before it.
    private const int FramesForPicture = 3;

    private OffscreenView? _view;

    /// <summary>Like <see cref="Step"/>, but draws each frame to its last pixel.</summary>
    public void StepDrawn(int frames = 1) => RunFrames(frames, OpenView().Draw);

    /// <summary>Plays on for a few frames and answers with the last.</summary>
    public Texture Picture()
    {
        StepDrawn(FramesForPicture);
        return OpenView().Read();
    }

    public void Screenshot(string pngPath)
    {
        Texture picture = Picture();
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(format, picture.Pixels);
        using SKData png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    private OffscreenView OpenView()
    {
        VirtualScreen.EnsureDisplay();
        using Runtime.Scope scope = Runtime.Enter();
        return _view ??= new OffscreenView();
    }

    private void CloseView()
    {
        using Runtime.Scope scope = Runtime.Enter();
        _view?.Dispose();
        _view = null;
    }
}
