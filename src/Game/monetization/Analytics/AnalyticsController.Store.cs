/*
 * Reports advertising, the starter bundle and the special offer. The starter bundle needs only
 * labels, so it uses Mark. The ad and special offer calls use Send, with the action as the
 * parameter name and the ad tag or sku as its value. The deal windows call the bundle and offer
 * methods from their tracking hooks.
 */
namespace Vantoro;

public static partial class AnalyticsController
{
    /// <summary>
    /// The tag is sent as its enum name, so renaming a member of AdTags changes the reported value.
    /// </summary>
    public static void InterstitialShown(AdTags tag) => Send("Ads", ("InterstitialShown", tag.ToString()));

    public static void InsterstitialClicked(AdTags tag) => Send("Ads", ("InterstitialClicked", tag.ToString()));

    public static void RewardedVideoShown(AdTags tag) => Send("Ads", ("RewardedVideoShown", tag.ToString()));

    public static void RewardedVideoClicked(AdTags tag) => Send("Ads", ("RewardedVideoClicked", tag.ToString()));

    public static void FreeCoins() => Mark("Ads", "free_coins");

    public static void FreeFood() => Mark("Ads", "free_food");

    public static void StarterBundleOffered() => Mark("starter_bundle", "starter_bundle_offered");

    public static void StarterBundleTimerClick() => Mark("starter_bundle", "timer_click");

    public static void StarterBundleBuyBtn() => Mark("starter_bundle", "buy_button_click");

    public static void StarterBundleCloseBtn() => Mark("starter_bundle", "close_button_click");

    public static void StarterBundleSuccessPurchase() => Mark("starter_bundle", "successful_purchase");

    /// <summary>
    /// A null sku does not stop the event; the action is still sent under its parameter name.
    /// </summary>
    public static void SpecialOfferShown(string? sku) => Send("special_offer", ("special_offer_shown", sku));

    public static void SpecialOfferTimerClick(string? sku) => Send("special_offer", ("timer_click", sku));

    public static void SpecialOfferBuyBtn(string? sku) => Send("special_offer", ("buy_button_click", sku));

    public static void SpecialOfferCloseBtn(string? sku) => Send("special_offer", ("close_button_click", sku));

    public static void SpecialOfferSuccessPurchase(string? sku) => Send("special_offer", ("successful_purchase", sku));
}
