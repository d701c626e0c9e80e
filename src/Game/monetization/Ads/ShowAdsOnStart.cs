namespace Vantoro;

/// <summary>Asks for an interstitial when its scene starts.</summary>
public sealed class ShowAdsOnStart : Component
{
    protected override void OnStart() => GeneralActions.ShowInterstitial(AdTags.StartScene);
}
