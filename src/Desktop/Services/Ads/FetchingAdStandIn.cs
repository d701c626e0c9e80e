/*
 * Plays an ad network whose videos must be fetched before they are shown, with the house advert
 * behind it. Nothing is available before Start, and a fetch lasts for one video, since closing it
 * clears _isVideoFetched. The listeners learn of each step as a state from AdStates.
 */
namespace Sarvoki.Desktop;

internal sealed class FetchingAdStandIn(HouseAdvert advert) : IFetchingAdNetwork
{
    private bool _isStarted;
    private bool _isVideoFetched;

    public bool HasInterstitial => _isStarted && advert.IsReady;
    public bool HasVideo => _isVideoFetched && advert.IsReady;
    public Action<string>? InterstitialListener { private get; set; }
    public Action<string>? VideoListener { private get; set; }

    public void Start(string? key, int flags) => _isStarted = true;

    public void FetchVideo()
    {
        // Asks for stock and not for IsReady, so a video can be fetched while an interstitial is
        // on screen; HasVideo turns true once that is closed.
        _isVideoFetched = _isStarted && advert.IsInStock;
        VideoListener?.Invoke(_isVideoFetched ? AdStates.Available : AdStates.FetchFailed);
    }

    public void ShowInterstitial() => Show(HasInterstitial, isVideo: false, InterstitialListener);

    public void ShowVideo() => Show(HasVideo, isVideo: true, VideoListener);

    private void Show(bool isAvailable, bool isVideo, Action<string>? listener)
    {
        if (isAvailable)
            advert.Show(isVideo, Closed, () => listener?.Invoke(AdStates.Click));
        listener?.Invoke(isAvailable ? AdStates.Show : AdStates.Failed);

        void Closed(bool isWatched)
        {
            listener?.Invoke(AdStates.Hide);
            if (!isVideo)
                return;
            // Cleared before the last state is sent, so a listener that fetches the next video on
            // Complete or Incomplete keeps it.
            _isVideoFetched = false;
            listener?.Invoke(isWatched ? AdStates.Complete : AdStates.Incomplete);
        }
    }
}
