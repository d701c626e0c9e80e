/*
 * Gives each caller a unit with its own request, though all share the one house advert and so
 * cannot show at the same time. Each showing uses up a request, and a unit that is not ready
 * answers false at once.
 */
namespace Sarvoki.Desktop;

internal sealed class NativeAdStandIn(HouseAdvert advert) : INativeAdService
{
    public INativeAdUnit Open(NativeAdSource source, string? applicationId, string? unitId) => new Unit(advert);

    private sealed class Unit(HouseAdvert advert) : INativeAdUnit
    {
        private bool _isRequested;

        public bool IsReady => _isRequested && advert.IsReady;

        public void Request() => _isRequested = true;

        public void Show(bool isRewarded, Action<bool> ended)
        {
            if (!IsReady)
            {
                ended(false);
                return;
            }
            // Cleared before the advert opens, so a request made from within ended counts for the
            // next one.
            _isRequested = false;
            advert.Show(isVideo: isRewarded, ended);
        }
    }
}
