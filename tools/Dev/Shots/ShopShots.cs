/*
 * Leads through the windows around food, coins and offers. Shop goes from missing food through an
 * advert to the extra coins, then from missing money through a purchase to the coin notice, and
 * ends on an interstitial. Deals closes a sale, moves the clock and waits for the starter bundle.
 * Every picture goes through TakeSettled, which lets half a second pass first.
 */
namespace Sarvoki.Dev;

internal static class ShopShots
{
    [Shot]
    private static void Shop(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = 420));
        game.WaitForPlayer();
        game.Do(() => OutOfFoodNGUIController.I!.Open());
        Take("out-of-food");
        game.Click("FreeFood");
        game.Wait(2f);
        Take("video");
        // The advert is watched only after its own picture, since the meat notice follows it.
        game.WatchAdvert();
        Take("meat-notice");
        game.Tap(Key.Escape);
        game.WaitForWidget("ExtraCoins/Root"); // the notice hands over to the other ways to coins
        Take("extra-coins");
        game.Tap(Key.Escape);

        game.Do(() => OutOfMoneyNGUIController.I!.Open());
        Take("out-of-money");
        game.Click("ToShop");
        Take("window");
        game.Click("Stacks/Buy");
        Take("purchase");
        game.ConfirmPurchase();
        Take("coin-notice");

        game.Do(() => AppModel.AdsController.ShowInterstitial(AdTags.FreeCoins));
        Take("interstitial");

        void Take(string detail) => TakeSettled(studio, game, detail);
    }

    [Shot]
    private static void Deals(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, () => Deal.Sale.RunFor(12)));
        game.WaitForPlayer();
        TakeSettled(studio, game, "sale");
        game.Tap(Key.Escape);
        TakeSettled(studio, game, "countdown");

        game.Do(() => StarterBundleUIController.Instance!.ShowBundleOnScenesChanged());
        // The clock moves before the restart, so the reloaded scene already begins at the later
        // time.
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Do(LoadingSceneController.RestartCurrent);
        game.WaitForWidget("StarterBundle/Buy");
        TakeSettled(studio, game, "starter-bundle");
    }

    private static void TakeSettled(Studio studio, GameDriver game, string detail)
    {
        studio.TakeAfter(game, 0.5f, detail);
    }
}
