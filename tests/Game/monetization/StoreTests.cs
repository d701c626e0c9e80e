/*
 * Covers the store's handling of its product list and the text of the offer countdown. The first
 * test builds a store from its own small data to reach the faulty cases, while the second checks
 * the shipped data against the names that the code can ask for.
 */
namespace Sarvoki.Tests;

public class StoreTests
{
    [Fact]
    public void A_product_of_an_unknown_kind_is_left_out_and_the_others_are_sold() =>
        GameDriver.Play(
            new GameOptions
            {
                FirstScene = null,
                AllowedErrors = ["[Odd] is of an unknown kind", "[Odd] not found", "Can't buy product Plain"],
            },
            game =>
            {
                const string data = """
                    { "store": { "storeProducts": [
                        { "gameSku": "Odd", "type": "Rental", "androidStoreSku": "coins_30k" },
                        { "gameSku": "Plain", "type": "Consumable", "androidStoreSku": "coins_3k", "appStoreSku": "" }
                    ] } }
                    """;
                GameStateDto state = JsonRecords.Merge(new GameStateDto(), data);
                var store = new Store(state);
                List<string> calls = [];
                store.OnProductPurchaseStart += () => calls.Add("start");

                // Buying before the store has had its first steps fails at once and raises no
                // start event.
                store.BuyProduct("Plain", () => calls.Add("ok"), () => calls.Add("too early"));
                game.Step(2);
                store.BuyProduct("Odd", () => calls.Add("ok"), () => calls.Add("failed"));

                // The purchase of the product that was left out raises the start event, and
                // neither of its callbacks has run by this point.
                Assert.Equal(["too early", "start"], calls);
                Assert.Equal([StoreNames.Google], store.GetProduct("Plain")!.Entry.StoreIds.Keys);
            }
        );

    [Fact]
    public void The_store_sells_everything_that_the_windows_can_offer_and_every_ad_tag_is_enabled() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                StoreDto data = AppModel.GameState.Store;
                game.Step(2);
                string?[] skus =
                [
                    .. Enum.GetNames<StandartIapSKUs>(),
                    .. Enum.GetNames<SpecialOfferNewSKUs>(),
                    data.StarterBundleData.NewPriceSku,
                    data.DefaultSpecialOfferData.OldPriceSku,
                ];
                // A name without a product gives null, which Assert.True rejects just like false,
                // so missing and unavailable products both fail.
                Assert.All(skus, sku => Assert.True(AppModel.Store.GetProduct(sku)?.IsAvailable));
                Assert.All(
                    Enum.GetValues<AdTags>(),
                    tag => Assert.True(AppModel.GameState.GameConfig.IsTagEnabled(tag))
                );
            }
        );

    /// <summary>
    /// Up to and including 60,000 the text shows whole seconds, so 59,500 is cut to 00:59. Above
    /// that it shows hours and minutes, which makes 61,000 read 00:01, and the hours run past 24.
    /// </summary>
    [Theory]
    [InlineData(59_500, "00:59")]
    [InlineData(60_000, "00:60")]
    [InlineData(61_000, "00:01")]
    [InlineData(26 * 3_600_000 + 5 * 60_000, "26:05")]
    public void A_countdown_shows_hours_and_minutes_until_its_last_minute(long millis, string text) =>
        Assert.Equal(text, DealTimer.Format(millis));
}
