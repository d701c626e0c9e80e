/*
 * Plays buying, rewarded videos and interstitials through a GameDriver, which clicks widgets by
 * path, advances the game and reads its state with Ask. Each test starts its own game, while a
 * Restart or Crash within a test keeps the profile. The crash test puts LineToTheStore between the
 * game and the purchase service to lose one message of their exchange. The interstitial tests use
 * MakeDue, so that the game's next ask for an advert is the one that counts.
 */
namespace Sarvoki.Tests;

public class ShopJourney
{
    /// <summary>
    /// Where LineToTheStore loses a purchase: before the game hears of it, or after the game has
    /// handled it but before the service knows.
    /// </summary>
    public enum Cut
    {
        None,
        BeforeTheGrant,
        BeforeTheStoreIsTold,
    }

    [Theory]
    [InlineData("en", "$0.99")]
    [InlineData("ru", "0.99 $")]
    public void Coins_are_bought_only_when_the_purchase_is_confirmed(string language, string price)
    {
        using GameDriver game = GameDriver.StartPlaying(GameOptions.In(SceneNames.Game) with { Language = language });
        game.Click("Purse/Coins");
        Assert.Equal(price, game.TextOf("Handful/Buy"));
        Assert.Empty(game.FindTextFaults());

        game.Click("Handful/Buy");
        // Turns the purchase down: the purse must still read 0, or the later 3000 would not prove
        // a single grant.
        game.Tap(Key.Escape);
        Assert.True(game.IsShowing("Shop/Frame"));
        Assert.Equal("0", game.TextOf("Purse/Coins"));

        game.Click("Handful/Buy");
        game.ConfirmPurchase();
        Assert.Contains("3000", game.TextOf("MoneyNotice/Frame"));
        Assert.False(game.IsShowing("Shop/Frame"));
        Assert.Equal("3000", game.TextOf("Purse/Coins"));
        game.Wait(3.2f);
        Assert.False(game.Ask(() => Ui.IsModalShowing));
    }

    [Fact]
    public void The_doubler_is_sold_once_and_doubles_what_a_whole_video_pays()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Click("ShopButton");
        game.Click("Doubler/Buy");
        game.ConfirmPurchase();
        Assert.True(game.IsShowing("Purse/Doubled"));

        game.Restart(TimeSpan.FromHours(1));
        game.WaitForPlayer();
        // The sale that follows a first purchase, which may wait for the game data in the machine's time.
        game.WaitForOutside(() => game.IsShowing("SaleOffer/Frame"));
        game.Click("SaleOffer/Close");
        game.Click("ShopButton");
        game.Click("Doubler/Buy");
        game.ConfirmPurchase();
        Assert.True(game.IsShowing("PurchaseSheet/Owned"));
        game.CancelPurchase();

        game.Click("FreeCoins/Buy");
        // Two seconds are less than the whole video, so closing it pays nothing.
        game.Wait(2f);
        game.CloseAdvert();
        Assert.StartsWith("No reward", game.TextOf("MoneyNotice/Frame"));
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.IsShowing("ExtraCoins/Root")); // the notice hands over to the other ways to coins
        game.Tap(Key.Escape);

        game.Click("FreeCoins/Buy");
        game.WatchAdvert();
        Assert.Equal(200, game.Ask(() => RpgData.CoinsAmount));
    }

    [Fact]
    public void The_world_waits_while_a_video_for_meat_plays()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Do(() => OutOfFoodNGUIController.I!.Open());
        game.Click("FreeFood");
        // Read with the video already open, so the same value six seconds later shows that the
        // game clock stood still.
        double before = game.Ask(() => Time.Elapsed);
        string health = game.TextOf("PlayerBar/Health");

        game.Do(() => RpgPlayerController.Instance!.TakeDamage(30));
        game.Wait(6f);
        Assert.Equal(before, game.Ask(() => Time.Elapsed));
        game.WatchAdvert();

        Assert.True(game.Ask(() => Time.Elapsed) > before);
        Assert.Equal(health, game.TextOf("PlayerBar/Health"));
        Assert.Equal("2/15", game.TextOf("Purse/Meat"));
    }

    [Theory]
    [InlineData(Cut.BeforeTheGrant)]
    [InlineData(Cut.BeforeTheStoreIsTold)]
    public void A_purchase_that_a_crash_cuts_off_is_granted_exactly_once(Cut cut)
    {
        // Made before the game, whose options need Intercept. ProfileFile has to wait for the
        // driver's data folder, yet must be set before Finish reads it.
        var line = new LineToTheStore { Cut = cut };
        using GameDriver game = GameDriver.StartPlaying(
            GameOptions.In(SceneNames.Game) with
            {
                Services = line.Intercept,
            }
        );
        line.ProfileFile = Path.Combine(game.DataFolder, Preferences.FileName);
        game.Click("ShopButton");
        game.Click("Sack/Buy");
        game.ConfirmPurchase();
        // Cut before the grant, the purchase never reached the game: 0 coins. Cut after it, the
        // game has paid 35000 but the service has not been told.
        Assert.Equal(cut == Cut.BeforeTheGrant ? 0 : 35_000, game.Ask(() => RpgData.CoinsAmount));

        // Lifted before the crash, so that the purchase, when delivered again, can go all the way
        // through.
        line.Cut = Cut.None;
        game.Crash();
        Assert.True(SpinWait.SpinUntil(StepUntilTold, TimeSpan.FromMinutes(1)));
        // The coins must be on disk by the time the service is told, as a finished purchase is not
        // delivered again.
        Assert.Contains("35000", line.ProfileWhenTold);

        game.Crash();
        game.WaitForPlayer();
        // One delivery before the first crash and one after it; the second crash brings none.
        // Coins and skin must be there once, even if the first delivery had granted them.
        Assert.Equal(2, line.Deliveries);
        Assert.Equal(35_000, game.Ask(() => RpgData.CoinsAmount));
        Assert.Equal(
            1,
            game.Ask(() =>
                SkinsConfig.SkinInfo(SkinType.Male).Count(skin => SkinManager.IsNew(RpgData.PlayerID, skin.SkinKey))
            )
        );

        bool StepUntilTold()
        {
            game.Step();
            return line.ProfileWhenTold is not null;
        }
    }

    [Fact]
    public void Interstitials_start_at_level_five_and_end_with_a_purchase()
    {
        using GameDriver game = GameDriver.StartPlaying();
        Assert.False(IsGreetedByAnAdvert());

        game.Do(() => LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5));
        Assert.True(IsGreetedByAnAdvert());
        game.Tap(Key.Escape);

        game.Click("ShopButton");
        game.Click("Stacks/Buy");
        game.ConfirmPurchase();
        Assert.False(IsGreetedByAnAdvert());

        // Makes the advert due and restarts the scene in one step, so the game's own ask is the
        // due one. One second after the player appears no advert may show; the answer is whether
        // one shows at two and a half.
        bool IsGreetedByAnAdvert()
        {
            game.Do(() =>
            {
                MakeDue(AdTags.SceneLoaded);
                LoadingSceneController.RestartCurrent();
            });
            game.WaitForScene(CoreConfig.LoadingScene);
            game.WaitForPlayer();
            game.Wait(1f);
            Assert.False(game.IsAdvertShowing);
            game.Wait(1.5f);
            return game.IsAdvertShowing;
        }
    }

    [Fact]
    public void An_advert_on_the_way_to_the_menu_keeps_the_back_key_and_leaves_time_running()
    {
        using GameDriver game = GameDriver.StartPlaying(() =>
            LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5)
        );
        game.Do(() => MakeDue(AdTags.GotoMenu));
        game.Tap(Key.Escape);
        game.Click("PauseMenu/MainMenu");
        game.Wait(3f);
        Assert.True(game.IsAdvertShowing);

        game.Tap(Key.Escape);

        game.WaitForWidget("Play");
        game.Step();
        Assert.False(game.Ask(() => Ui.IsModalShowing));
        Assert.True(game.Ask(() => Time.Delta) > 0f);
    }

    /// <summary>
    /// Asks until the controller says yes, which puts its count at a known point, then asks all but
    /// one of the times set for the tag. With a time of 3 it asks twice more, leaving the third to
    /// the game. The first loop ends only on a yes.
    /// </summary>
    private static void MakeDue(AdTags tag)
    {
        while (!AppModel.AdsController.CanBeShown(tag)) { }
        for (int ask = 1; ask < AppModel.GameState.GameConfig.GetTimeForTag(tag); ask++)
            AppModel.AdsController.CanBeShown(tag);
    }

    /// <summary>Sits between the game and the purchase service, and loses what a crash would.</summary>
    private sealed class LineToTheStore : IPurchaseService, IPurchaseListener, ICheckout
    {
        /// <summary>
        /// Filled in the order Intercept, Connect, OnConnected; a call passed on before its step
        /// would meet null.
        /// </summary>
        private IPurchaseService _service = null!;
        private IPurchaseListener _game = null!;
        private ICheckout _checkout = null!;

        public Cut Cut { get; set; }
        public string ProfileFile { get; set; } = "";
        public string? ProfileWhenTold { get; private set; }
        public int Deliveries { get; private set; }

        public void Intercept(ServiceSet services)
        {
            // Fetched before the set is changed, or the line would find itself here.
            _service = services.Get<IPurchaseService>();
            services.Set<IPurchaseService>(this);
        }

        /// <summary>
        /// Poses as the listener here and as the checkout in OnConnected, so both a purchase and
        /// its finishing pass through this class.
        /// </summary>
        public void Connect(IReadOnlyList<CatalogueEntry> catalogue, IPurchaseListener listener)
        {
            _game = listener;
            _service.Connect(catalogue, this);
        }

        public void OnConnected(ICheckout checkout, IAppleStoreExtras extras)
        {
            _checkout = checkout;
            _game.OnConnected(this, extras);
        }

        public void OnPurchased(Purchase purchase)
        {
            Deliveries++;
            if (Cut != Cut.BeforeTheGrant)
                _game.OnPurchased(purchase);
        }

        public void Finish(Purchase purchase)
        {
            if (Cut == Cut.BeforeTheStoreIsTold)
                return;
            // Read before the service is told, to catch what a crash now would leave behind.
            ProfileWhenTold = File.ReadAllText(ProfileFile);
            _checkout.Finish(purchase);
        }

        public void OnConnectionFailed(string reason) => _game.OnConnectionFailed(reason);

        public void OnPurchaseFailed(Product product, PurchaseFailure reason) =>
            _game.OnPurchaseFailed(product, reason);

        public Product? Find(string id) => _checkout.Find(id);

        public void Buy(Product product) => _checkout.Buy(product);
    }
}
