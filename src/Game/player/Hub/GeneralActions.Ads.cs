/*
 * Decides when adverts appear and what a watched video pays. Interstitials pass through
 * ShowInterstitial, which checks purchase, tutorial and level before asking AdsController.
 * Rewarded videos skip those checks and hand over callbacks, so the reward waits for the outcome.
 */
namespace Vantoro;

public sealed partial class GeneralActions
{
    private const int CoinsForVideo = 100;
    private const int MeatForVideo = 2;
    private const float AdAfterDeathDelay = 2f;
    private const string VideoFailedTerm = "VideoResultFailKey";

    private static InfoAboutReceiveMoneyNGUI? Notice => InfoAboutReceiveMoneyNGUI.Instance;

    /// <summary>Buyers and new players are spared.</summary>
    public static void ShowInterstitial(AdTags tag)
    {
        if (RpgData.IsPurchaseMade || !RpgData.IsGameTutorialEnded)
            return;
        // A player exactly at MinLvlForAds already gets them.
        if (RpgPlayerController.GetPlayerLevel() >= AppModel.GameState.GameConfig.MinLvlForAds)
            AppModel.AdsController.ShowInterstitial(tag);
    }

    public void ShowInterstitialOnRestart() => ShowInterstitial(AdTags.OnRestart);

    public void ShowInterstitialOnGotoMenu() => ShowInterstitial(AdTags.GotoMenu);

    public void ShowAdsAfterDied(bool askForVideoAds)
    {
        // A death that offers a video gets no interstitial as well; on the others it waits 2
        // seconds, ahead of the restart at 3.
        if (!askForVideoAds)
            After(AdAfterDeathDelay, () => ShowInterstitial(AdTags.AfterDeath));
    }

    public void ShowWatchVideoForMoney() =>
        ShowVideoFor(Reward.Coins, CoinsForVideo, RpgData.AddCoins, "VideoCoinsResultSuccessKey");

    public void ShowWatchVideoForFood() =>
        ShowVideoFor(Reward.Meat, MeatForVideo, RpgData.AddMeat, "VideoMeatResultSuccessKey");

    public void ShowVideoAdsResurrect()
    {
        if (!RpgData.IsBuyForRealMoney)
            AppModel.AdsController.ShowRewardedVideo(AdTags.Revival, () => RpgData.AddCoins(CoinsForVideo));
    }

    /// <summary>
    /// The reward is added inside the success callback, before the notice. For food that adds 2
    /// meat and shows 2; a failure adds nothing and shows 0.
    /// </summary>
    private static void ShowVideoFor(Reward reward, int amount, Func<int, int> add, string successTerm) =>
        AppModel.AdsController.ShowRewardedVideo(
            AdTags.FreeCoins,
            () =>
            {
                add(amount);
                Notice?.ShowNotification(reward, successTerm, amount);
            },
            () => Notice?.ShowNotification(reward, VideoFailedTerm, 0)
        );
}
