namespace Sarvoki.Tests;

public class DealJourney
{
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
        game.Do(() => StarterBundleUIController.Instance!.ShowBundleOnScenesChanged());

        ComeBack(game, TimeSpan.FromHours(2.5));
        Assert.Equal("09:29", game.TextOf("SaleTimer"));
        Assert.False(game.IsShowing("SaleOffer/Frame") || game.IsShowing("StarterTimer"));
        game.Click("SaleTimer");
        Assert.True(game.IsShowing("SaleOffer/Frame"));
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

    private static void ComeBack(GameDriver game, TimeSpan later)
    {
        game.Clock.Advance(later);
        game.Do(() => LoadingSceneController.RestartCurrent());
        game.WaitForScene(CoreConfig.LoadingScene);
        game.WaitForPlayer();
        game.Wait(0.6f);
    }
}
