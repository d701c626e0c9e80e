namespace Sarvoki.Engine;

/// <summary>An ad network that loads interstitials by itself, but a rewarded video only when told to.</summary>
public interface IFetchingAdNetwork
{
    bool HasInterstitial { get; }
    bool HasVideo { get; }

    /// <summary>Hears the <see cref="AdStates"/> of interstitials.</summary>
    Action<string>? InterstitialListener { set; }

    Action<string>? VideoListener { set; }

    void Start(string? key, int flags);

    void FetchVideo();

    void ShowInterstitial();

    void ShowVideo();
}

public static class AdStates
{
    public const string Show = "show";
    public const string Click = "click";
    public const string Hide = "hide";
    public const string Available = "available";
    public const string Failed = "failed";
    public const string FetchFailed = "fetch_failed";
    public const string Complete = "incentivized_result_complete";
    public const string Incomplete = "incentivized_result_incomplete";
}
