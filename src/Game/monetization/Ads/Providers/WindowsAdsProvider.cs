/*
 * Shares the showing of ads among four Windows providers, which differ only in the units their
 * Init opens. Init ends in Use, which sets a native unit for videos, or in UseWithNetworkVideos,
 * which hands videos to a VungleAdsProvider instead. Until then the fields are null, the show
 * methods do nothing and both availability checks answer false.
 */
namespace Vantoro;

/// <summary>Ads from the Windows advertising service. Each provider chooses where its two kinds come from.</summary>
public abstract class WindowsAdsProvider : IAdProvider
{
    private INativeAdUnit? _interstitials;
    private INativeAdUnit? _videos;
    private VungleAdsProvider? _networkVideos;

    public abstract void Init();

    public void ShowInterstitial(string tag)
    {
        _interstitials?.Request();
        _interstitials?.Show(isRewarded: false, _ => _interstitials.Request());
    }

    public bool IsInterstitialAvailable() => _interstitials?.IsReady == true;

    public void ShowRewardedVideo(string tag, Action onSuccess, Action? onFail)
    {
        // Init sets just one of the two video sources, so only one of these calls does anything.
        _networkVideos?.ShowRewardedVideo(tag, onSuccess, onFail);
        _videos?.Show(
            isRewarded: true,
            isCompleted =>
            {
                (isCompleted ? onSuccess : onFail)?.Invoke();
                // Requested after the callback, so that another video can load for the next time.
                _videos.Request();
            }
        );
    }

    /// <summary>
    /// The network is asked only when there is no native video unit; a unit that is not ready gives
    /// false and ends the check.
    /// </summary>
    public bool IsRewardedVideoAvailable() => (_videos?.IsReady ?? _networkVideos?.IsRewardedVideoAvailable()) == true;

    protected static INativeAdUnit Open(NativeAdSource source, string? applicationId, string? unitId)
    {
        INativeAdUnit unit = App.Services.Get<INativeAdService>().Open(source, applicationId, unitId);
        // Loading starts at once, so that an ad can be ready before the first show.
        unit.Request();
        return unit;
    }

    protected void Use(INativeAdUnit interstitials, INativeAdUnit videos) =>
        (_interstitials, _videos) = (interstitials, videos);

    protected void UseWithNetworkVideos(INativeAdUnit interstitials)
    {
        _interstitials = interstitials;
        _networkVideos = new VungleAdsProvider();
        // The built-in id is used because the providers that come this way spend the Windows key
        // on their interstitial unit.
        _networkVideos.InitWith(AdKeys.BuiltIn.VungleApplication);
    }
}

/// <summary>
/// Here the Windows key is the application id of the interstitials, whereas
/// AdDuplexVungleAdsProvider passes it as the unit id.
/// </summary>
public sealed class AdDuplexAdsProvider : WindowsAdsProvider
{
    public override void Init() =>
        Use(
            Open(NativeAdSource.Exchange, AdKeys.Windows, AdKeys.BuiltIn.AdDuplexUnit),
            Open(NativeAdSource.Video, AdKeys.BuiltIn.VideoApplication, AdKeys.BuiltIn.VideoUnit)
        );
}

public sealed class AdDuplexVungleAdsProvider : WindowsAdsProvider
{
    public override void Init() =>
        UseWithNetworkVideos(Open(NativeAdSource.Exchange, AdKeys.BuiltIn.AdDuplexApplication, AdKeys.Windows));
}

public sealed class MicrosoftVideoAdsProvider : WindowsAdsProvider
{
    public override void Init()
    {
        INativeAdUnit videos = Open(NativeAdSource.Video, AdKeys.Windows, AdKeys.BuiltIn.VideoUnit);
        // One unit serves both kinds, so both availability checks read the same readiness.
        Use(interstitials: videos, videos);
    }
}

public sealed class MicrosoftVungleAdsProvider : WindowsAdsProvider
{
    public override void Init() =>
        UseWithNetworkVideos(Open(NativeAdSource.Video, AdKeys.BuiltIn.VideoApplication, AdKeys.Windows));
}
