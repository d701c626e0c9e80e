/*
 * Becomes available with Start, and from then on Play shows the house advert, raising Started at
 * once and Ended when the sheet closes.
 */
namespace Sarvoki.Desktop;

internal sealed class VideoAdStandIn(HouseAdvert advert) : IVideoAdNetwork
{
    private bool _isStarted;

    public event Action<string>? Logged;
    public event Action? Started;
    public event Action<bool>? PlayableChanged;
    public event Action<bool>? Ended;

    public bool IsAvailable => _isStarted && advert.IsReady;

    public void Start(string androidId, string iosId, string windowsId)
    {
        _isStarted = true;
        Logged?.Invoke("serving the house advert");
        PlayableChanged?.Invoke(IsAvailable);
    }

    public void Play(VideoAdOptions options)
    {
        // No event follows a refused Play, so a caller must not wait for Ended.
        if (!IsAvailable)
            return;
        advert.Show(options.IsIncentivised, isWatched => Ended?.Invoke(isWatched));
        Started?.Invoke();
    }
}
