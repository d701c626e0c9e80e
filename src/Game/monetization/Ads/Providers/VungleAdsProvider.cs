/*
 * Plays plain and rewarded videos from a single network, whose one Ended event serves both kinds.
 * A flag set by ShowRewardedVideo tells OnEnded whether the stored callbacks apply. InitWith must
 * run first, through Init or from a Windows provider that passes its own id.
 */
namespace Vantoro;

/// <summary>Ads from the video network. It also plays the rewarded videos of two of the Windows providers.</summary>
public sealed class VungleAdsProvider : IAdProvider
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(VungleAdsProvider));
    private static readonly VideoAdOptions Plain = new(IsIncentivised: false);
    private static readonly VideoAdOptions Rewarded = new(IsIncentivised: true, UserText: "user-tag", Orientation: 6);

    private readonly IVideoAdNetwork _network = App.Services.Get<IVideoAdNetwork>();
    private Action? _onSuccess;
    private Action? _onFail;
    private bool _isRewardedVideoPlaying;

    /// <summary>
    /// Only a null key falls back to the built-in id; an empty one is used as it is.
    /// </summary>
    public void Init() => InitWith(AdKeys.Windows ?? AdKeys.BuiltIn.VungleApplication);

    public void ShowInterstitial(string tag)
    {
        if (_network.IsAvailable)
            _network.Play(Plain);
    }

    public bool IsInterstitialAvailable() => _network.IsAvailable;

    public void ShowRewardedVideo(string tag, Action onSuccess, Action? onFail)
    {
        (_onSuccess, _onFail) = (onSuccess, onFail);
        if (!_network.IsAvailable)
            return;
        _isRewardedVideoPlaying = true;
        _network.Play(Rewarded);
    }

    public bool IsRewardedVideoAvailable() => _network.IsAvailable;

    internal void InitWith(string windowsId)
    {
        // The handlers are added before Start, so that early events reach them. A second call on
        // the same instance would add them again and log each event twice.
        _network.Logged += line => Log.Info("Log: " + line);
        _network.Started += () => Log.Info("onAdStartedEvent");
        _network.PlayableChanged += isPlayable => Log.Info("adPlayableEvent: " + isPlayable);
        _network.Ended += OnEnded;
        _network.Start(androidId: "", iosId: "", windowsId);
        Log.Info("With key: " + AdProviderDto.Mask(windowsId) + " Vunle inited ");
    }

    private void OnEnded(bool isCompleted)
    {
        if (!_isRewardedVideoPlaying)
            return;
        // Cleared before the callback runs, because a callback that starts another video sets it
        // again.
        _isRewardedVideoPlaying = false;
        (isCompleted ? _onSuccess : _onFail)?.Invoke();
    }
}
