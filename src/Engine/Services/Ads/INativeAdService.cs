namespace Sarvoki.Engine;

public enum NativeAdSource
{
    /// <summary>Interstitials that applications show for each other.</summary>
    Exchange,

    /// <summary>The platform's own video ads.</summary>
    Video,
}

/// <summary>The advertising service of Windows builds.</summary>
public interface INativeAdService
{
    INativeAdUnit Open(NativeAdSource source, string? applicationId, string? unitId);
}

/// <summary>Holds one ad at a time, which must be requested before it can be shown.</summary>
public interface INativeAdUnit
{
    bool IsReady { get; }

    void Request();

    /// <param name="isRewarded">The player was promised something for watching it to its end.</param>
    /// <param name="ended">Told whether the ad was completed, not cancelled.</param>
    void Show(bool isRewarded, Action<bool> ended);
}
