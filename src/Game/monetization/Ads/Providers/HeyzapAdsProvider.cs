/*
 * Plays ads from a network that reports its progress as text states. Each show method installs a
 * listener that carries the tag, and for videos the callbacks, and only then asks for the ad, so
 * that no state is missed. Init fetches the first video, and OnVideoState fetches the next one
 * after a video has ended.
 */
namespace Vantoro;

/// <summary>Ads from the network whose rewarded videos must be fetched one by one.</summary>
public sealed class HeyzapAdsProvider : IAdProvider
{
    private const int NoFlags = 0;
    private const float RefetchDelay = 5f;

    private readonly IFetchingAdNetwork _network = App.Services.Get<IFetchingAdNetwork>();

    public void Init()
    {
        _network.Start(AdKeys.Android, NoFlags);
        _network.FetchVideo();
    }

    public void ShowInterstitial(string tag)
    {
        _network.InterstitialListener = state => OnInterstitialState(state, Enum.Parse<AdTags>(tag));
        _network.ShowInterstitial();
    }

    public bool IsInterstitialAvailable() => _network.HasInterstitial;

    public void ShowRewardedVideo(string tag, Action onSuccess, Action? onFail)
    {
        _network.VideoListener = state => OnVideoState(state, Enum.Parse<AdTags>(tag), onSuccess, onFail);
        _network.ShowVideo();
    }

    public bool IsRewardedVideoAvailable() => _network.HasVideo;

    private static void OnInterstitialState(string state, AdTags tag)
    {
        // States other than these two are ignored for interstitials.
        if (state == AdStates.Show)
            AnalyticsController.InterstitialShown(tag);
        else if (state == AdStates.Click)
            AnalyticsController.InsterstitialClicked(tag);
    }

    private void OnVideoState(string state, AdTags tag, Action onSuccess, Action? onFail)
    {
        switch (state)
        {
            case AdStates.Show:
                AnalyticsController.RewardedVideoShown(tag);
                break;
            case AdStates.Click:
                AnalyticsController.RewardedVideoClicked(tag);
                break;
            case AdStates.Failed:
                onFail?.Invoke();
                break;
            // Waits five seconds before asking again, so that a fetch that keeps failing does not
            // repeat without pause.
            case AdStates.FetchFailed:
                CoroutineLauncher.I.After(RefetchDelay, _network.FetchVideo);
                break;
            // Only a video watched to its end earns onSuccess. The played video is used up, so the
            // next is fetched whichever way it ended.
            case AdStates.Complete or AdStates.Incomplete:
                (state == AdStates.Complete ? onSuccess : onFail)?.Invoke();
                _network.FetchVideo();
                break;
        }
    }
}
