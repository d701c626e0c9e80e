/*
 * Plays a mediating ad network with the house advert, for the kinds named in Start. An
 * interstitial reports that it was shown and clicked, a video that it was shown and closed. The
 * listener is looked up at each event, so one set while an advert is open hears the rest.
 */
namespace Sarvoki.Desktop;

internal sealed class MediatingAdStandIn(HouseAdvert advert) : IMediatingAdNetwork
{
    private AdKinds _kinds;
    private IMediatedAdListener? _listener;

    // The house advert comes from no other network and needs no location.
    public void Exclude(string network) { }

    public void SkipLocationCheck() { }

    public void Start(string? key, AdKinds kinds) => _kinds = kinds;

    public void Listen(IMediatedAdListener listener) => _listener = listener;

    public bool IsLoaded(AdKinds kind) => _kinds.HasFlag(kind) && advert.IsReady;

    public void Show(AdKinds kind)
    {
        // A refused advert is silent: the listener gets no call, so callers ask IsLoaded first.
        if (!IsLoaded(kind))
            return;
        if (kind == AdKinds.Interstitial)
        {
            advert.Show(isVideo: false, _ => { }, () => _listener?.OnInterstitialClicked());
            _listener?.OnInterstitialShown();
        }
        else
        {
            advert.Show(isVideo: true, isWatched => _listener?.OnVideoClosed(isWatched));
            _listener?.OnVideoShown();
        }
    }
}
