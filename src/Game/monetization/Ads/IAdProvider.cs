namespace Assets.Scripts.Ads;

/// <summary>Interstitials and rewarded videos from one ad network. A tag is the name of one of the <see cref="AdTags"/>.</summary>
public interface IAdProvider
{
    void Init();

    void ShowInterstitial(string tag);

    bool IsInterstitialAvailable();

    void ShowRewardedVideo(string tag, Action onSuccess, Action? onFail);

    bool IsRewardedVideoAvailable();
}
