/*
 * Open sets the sheet up for a video or a plain advert and returns it while it is still showing.
 * For a video, OnUpdate takes the real time of each frame off _secondsLeft until none is left, and
 * the countdown then gives way to _collect. Close answers whether the time has run out, so a video
 * closed early counts as unwatched, while a plain advert, whose _secondsLeft stays 0, counts as
 * watched.
 */
using System.Globalization;

namespace Sarvoki.Desktop;

/// <summary>Shows the house advert, and counts a video down in real time.</summary>
public sealed class AdvertSheet : ServiceSheet
{
    private const string TemplatePath = "Ui/Services/Advert";

    /// <summary>
    /// Must be above zero, since the progress is divided by it.
    /// </summary>
    [Authored]
    private float _videoSeconds = 5f;

    [Authored]
    private SceneObject _countdown = null!;

    [Authored]
    private Label _seconds = null!;

    [Authored]
    private Bar _progress = null!;

    [Authored]
    private SceneObject _collect = null!;

    [Authored]
    private SceneObject _continue = null!;

    private Action? _clicked;
    private float _secondsLeft;

    internal static AdvertSheet Open(bool isVideo, Action? clicked, Action<bool> closed)
    {
        var sheet = Open<AdvertSheet>(TemplatePath, closed);
        sheet._clicked = clicked;
        sheet._countdown.SetActive(isVideo);
        sheet._continue.SetActive(!isVideo);
        if (isVideo)
            sheet.CountDownTo(sheet._videoSeconds);
        return sheet;
    }

    public void Close() => Answer(_secondsLeft <= 0f);

    public void Follow()
    {
        _clicked?.Invoke();
        App.OpenAddress(App.Addresses.MakerSite);
    }

    protected override void OnUpdate()
    {
        if (_secondsLeft > 0f)
            CountDownTo(_secondsLeft - Time.RealDelta);
    }

    /// <summary>
    /// With 3.2 of 5 seconds left the label shows 4 and the bar stands at 1 - 3.2 / 5 = 0.36.
    /// </summary>
    private void CountDownTo(float secondsLeft)
    {
        _secondsLeft = secondsLeft;
        _seconds.Text = ((int)MathF.Ceiling(secondsLeft)).ToString(CultureInfo.InvariantCulture);
        _progress.SetSilently(1f - secondsLeft / _videoSeconds);
        _countdown.SetActive(secondsLeft > 0f);
        _collect.SetActive(secondsLeft <= 0f);
    }
}
