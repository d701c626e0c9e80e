/*
 * Checks when the timed offers appear, how long they last and what buying them brings. The game
 * runs on a clock that the tests move: ComeBack advances it and reloads the scene, which gives the
 * offers their chance to come up. The steps within a test add up, so an expected time has to be
 * counted from all the steps before it.
 */
namespace Sarvoki.Tests;

public class DealJourney
{
    /// <summary>
    /// The hours add up: nothing at 22, the sale at 24, its timer at 26.5, its end by 36.5 and the
    /// starter bundle at 37.5. The doubled purse still holds 23 hours after the purchase and is
    /// gone after 25.
    /// </summary>
    [Fact]
    public void The_sale_comes_after_a_day_and_the_starter_bundle_waits_for_its_end()
    {
        using GameDriver game = GameDriver.StartPlaying();
        ComeBack(game, TimeSpan.FromHours(22));
        Assert.False(game.IsShowing("SaleTimer"));

        ComeBack(game, TimeSpan.FromHours(2));
        Assert.Equal("85 000", game.TextOf("SaleOffer/Amount"));
        Assert.Equal(("$9.99", "$4.99"), (game.TextOf("SaleOffer/OldPrice"), game.TextOf("SaleOffer/Buy")));
        Assert.Empty(game.FindTextFaults());
        game.Click("SaleOffer/Close");
        // Asks for the bundle while the sale is on; the next visit must show no starter timer for
        // it.
        game.Do(() => StarterBundleUIController.Instance!.ShowBundleOnScenesChanged());

        ComeBack(game, TimeSpan.FromHours(2.5));
        // A sale of 12 hours less 2.5 leaves 9:30, and the seconds spent since then take it to
        // 09:29.
        Assert.Equal("09:29", game.TextOf("SaleTimer"));
        Assert.False(game.IsShowing("SaleOffer/Frame") || game.IsShowing("StarterTimer"));
        game.Click("SaleTimer");
        Assert.True(game.IsShowing("SaleOffer/Frame"));
        // There is no reload here: the sale has to run out under its open window.
        game.Clock.Advance(TimeSpan.FromHours(10));
        game.Wait(1f);
        Assert.False(game.IsShowing("SaleOffer/Frame") || game.IsShowing("SaleTimer"));

        ComeBack(game, TimeSpan.FromHours(1));
        Assert.Equal("23:59", game.TextOf("StarterTimer"));
        Assert.Empty(game.FindTextFaults());
        game.Click("StarterBundle/Buy");
        game.ConfirmPurchase();
        Assert.False(game.IsShowing("StarterBundle/Frame") || game.IsShowing("StarterTimer"));
        Assert.Equal(10_000, game.Ask(() => RpgData.CoinsAmount));

        ComeBack(game, TimeSpan.FromHours(23));
        Assert.True(game.IsShowing("Purse/Doubled"));
        ComeBack(game, TimeSpan.FromHours(2));
        Assert.False(game.IsShowing("Purse/Doubled") || game.IsShowing("SaleTimer") || game.IsShowing("StarterTimer"));
    }

    /// <summary>
    /// The purchase starts the count: nothing after 3 minutes, the offer after 3 + 1 = 4. The final
    /// 120 000 is the offer's 90 000 on top of 30 000 held before, so the cancelled attempt must
    /// add nothing.
    /// </summary>
    [Fact]
    public void Four_minutes_after_a_first_purchase_the_sale_that_suits_it_starts()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Click("ShopButton");
        game.Click("Stacks/Buy");
        game.ConfirmPurchase();
        ComeBack(game, TimeSpan.FromMinutes(3));
        Assert.False(game.IsShowing("SaleTimer"));

        ComeBack(game, TimeSpan.FromMinutes(1));
        Assert.Equal("90 000", game.TextOf("SaleOffer/Amount"));
        game.Click("SaleOffer/Buy");
        game.CancelPurchase();
        game.Click("SaleOffer/Buy");
        game.ConfirmPurchase();

        Assert.Equal(120_000, game.Ask(() => RpgData.CoinsAmount));
        Assert.False(game.IsShowing("SaleOffer/Frame") || game.IsShowing("SaleTimer"));
    }

    [Fact]
    public void The_starter_bundle_opens_once_and_after_the_elder_has_spoken() =>
        GameDriver.Play(
            GameOptions.In(
                SceneNames.Home,
                () =>
                {
                    LocalStorage.SetInt(DenCutScenes.FirstTimeKey, 1);
                    // As the cub window does when its love scene ends.
                    LocalStorage.SetBool("vantoro_starter_bundle_activate", true);
                }
            ),
            game =>
            {
                game.WaitForPlayer();
                game.WaitForWidget("Speech/Next");
                for (int taps = 0; game.IsShowing("Speech/Next"); taps++)
                {
                    Assert.False(game.IsShowing("StarterBundle/Root"));
                    // Bounds the loop, which would otherwise run for as long as the dialog stayed
                    // open.
                    Assert.True(taps < 12, "The dialog does not end");
                    game.Wait(0.6f);
                    game.Tap(Key.Enter);
                }
                game.WaitForWidget("StarterBundle/Root", seconds: 5f);
                game.Tap(Key.Escape);
                foreach (string scene in new[] { SceneNames.Game, SceneNames.Home, SceneNames.Game })
                {
                    game.Do(() => LoadingSceneController.LoadScene(scene));
                    game.WaitForScene(scene);
                    game.WaitForPlayer();
                    // A second longer than ComeBack allows for a popup, so a bundle that came up
                    // late would still be seen.
                    game.Wait(4f);
                    Assert.False(game.IsShowing("StarterBundle/Root"));
                    Assert.True(game.IsShowing("StarterTimer"));
                }
            }
        );

    private static void ComeBack(GameDriver game, TimeSpan later)
    {
        game.Clock.Advance(later);
        game.Do(() => LoadingSceneController.RestartCurrent());
        // Seeing the loading scene first makes sure that the player awaited next is the new one,
        // not the one being left.
        game.WaitForScene(CoreConfig.LoadingScene);
        game.WaitForPlayer();
        // A popup lets the scene settle first.
        game.Wait(3f);
    }
}
