/*
 * Shows interstitials and non-skippable videos through one mediating network and listens to its
 * events. The events carry no tag or callback, so each show method stores them in fields first,
 * and the listener methods read them when the network reports back. Init must run before anything
 * is shown, as it starts the network and registers the listener.
 */
namespace Vantoro;

/// <summary>Ads from the mediating network.</summary>
public sealed class AppodealAdsProvider : IAdProvider, IMediatedAdListener
{
    private static readonly string[] UnwantedNetworks = ["inmobi", "startapp", "yandex"];

    private readonly IMediatingAdNetwork _network = App.Services.Get<IMediatingAdNetwork>();
    private AdTags _tag;
    private Action? _onSuccess;
    private Action? _onFail;

    public void Init()
    {
        foreach (string unwanted in UnwantedNetworks)
            _network.Exclude(unwanted);
        _network.SkipLocationCheck();
        _network.Start(AdKeys.Android, AdKinds.Interstitial | AdKinds.NonSkippableVideo);
        _network.Listen(this);
    }

    public void ShowInterstitial(string tag)
    {
        // Throws when the text is not the name of an AdTags value.
        _tag = Enum.Parse<AdTags>(tag);
        if (IsInterstitialAvailable())
            _network.Show(AdKinds.Interstitial);
    }

    public bool IsInterstitialAvailable() => _network.IsLoaded(AdKinds.Interstitial);

    public void ShowRewardedVideo(string tag, Action onSuccess, Action? onFail)
    {
        (_tag, _onSuccess, _onFail) = (Enum.Parse<AdTags>(tag), onSuccess, onFail);
        if (IsRewardedVideoAvailable())
            _network.Show(AdKinds.NonSkippableVideo);
        else
            onFail?.Invoke();
    }

    public bool IsRewardedVideoAvailable() => _network.IsLoaded(AdKinds.NonSkippableVideo);

    void IMediatedAdListener.OnInterstitialShown() => AnalyticsController.InterstitialShown(_tag);

    void IMediatedAdListener.OnInterstitialClicked() => AnalyticsController.InsterstitialClicked(_tag);

    void IMediatedAdListener.OnVideoShown() => AnalyticsController.RewardedVideoShown(_tag);

    /// <summary>
    /// The callback is chosen now but runs later on the main thread, so a show that replaces the
    /// fields in between does not change which one is called.
    /// </summary>
    void IMediatedAdListener.OnVideoClosed(bool isFinished) =>
        CoroutineLauncher.EnqueueToMainThread(Call(isFinished ? _onSuccess : _onFail));

    private static IEnumerator Call(Action? callback)
    {
        callback?.Invoke();
        yield break;
    }
}
