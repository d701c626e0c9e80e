namespace Sarvoki.Desktop;

/// <summary>The one advert behind the stand-ins of all ad networks. Nothing is fetched from anywhere.</summary>
public sealed class HouseAdvert
{
    private AdvertSheet? _sheet;

    /// <summary>Without stock no network has anything to show, as when the player is offline.</summary>
    public bool IsInStock { get; set; } = true;

    internal bool IsReady => IsInStock && _sheet is null;

    /// <param name="isVideo">A video must be watched to its end; any other advert counts as seen at once.</param>
    internal void Show(bool isVideo, Action<bool> closed, Action? clicked = null) =>
        _sheet = AdvertSheet.Open(
            isVideo,
            clicked,
            isWatched =>
            {
                _sheet = null;
                closed(isWatched);
            }
        );
}
