/*
 * Tests what the game gives away and when: the daily reward, the wheel of prizes, rewards for
 * visiting a page, revival after death and perks that pay by the hour glass of their period. Most
 * tests note the purse, do one thing, move the clock or restart, and compare the purse again
 * through Coins. Several cut an action short with Escape, a restart or a crash, to show that a
 * payment is neither lost nor made twice.
 */
namespace Sarvoki.Tests;

public class RewardJourneys
{
    // A person clicks the gift again when nothing has come up after a few seconds, and gives up after a few tries.
    private const float GiftSeconds = 5f;
    private const int GiftTries = 3;

    [Fact]
    public void The_daily_reward_advances_once_a_day_and_starts_again_after_two()
    {
        using GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Start, () => DailyRewardManager.LastCheckedTime = 0)
        );
        game.Click("Thanks");
        // The first start has already paid its reward of 100, which opens the running sum.
        int coins = 100;

        // Each pair holds the hours away and the coins then due. The sum runs 100, 300, 700, 700,
        // 700, 800, 900: one hour or a clock set back pays nothing, the reward doubles on the
        // following days, and after 50 hours away it is 100 again.
        foreach (
            (int hoursAway, int paid) in ((int, int)[])
                [(1, 0), (29, 200), (30, 400), (1, 0), (-5, 0), (30, 100), (50, 100)]
        )
        {
            game.Restart(TimeSpan.FromHours(hoursAway));
            // The sum is raised inside the expected tuple, which is evaluated before the game is
            // asked.
            Assert.Equal(
                (coins += paid, paid > 0),
                game.Ask(() => (RpgData.CoinsAmount, game.IsShowing("DailyPanel")))
            );
        }
    }

    [Fact]
    public void The_wheel_pays_what_it_points_at_through_free_spins_paid_ones_and_the_cooldown()
    {
        using GameDriver game = GameDriver.StartPlaying(() => RpgData.CoinsAmount = 1000);
        game.Click("WheelButton");
        for (int spin = 1; spin <= 7; spin++)
        {
            int before = Coins(game);
            game.Click("Side/Spin");
            game.Wait(5.5f);
            // Spins one to three are free and the later ones cost 100. With 1000 coins and a prize
            // of 50, a free spin must end at 1050 and a paid one at 950.
            Assert.Equal(before - (spin > 3 ? 100 : 0) + PrizeUnderTheArrow(game), Coins(game));
            if (spin == 3)
                game.Click("Understood");
        }
        // Only the beginning of the countdown is compared, because the digits after it depend on
        // how much time has passed.
        Assert.StartsWith("01: 5", game.TextOf("Waiting/Countdown"));

        game.Restart();
        game.WaitForPlayer();
        game.Click("WheelButton");
        // After the restart the wheel must still be cooling down: the spin brings up the waiting
        // window, and the advert ends the wait.
        game.Click("Side/Spin");
        game.Click("Waiting/Skip");
        game.WatchAdvert();

        Assert.Equal("SPIN", game.TextOf("Side/Spin/Text"));
    }

    /// <summary>
    /// All three free spins are used first, so the price of the next one tells whether they have
    /// come back: at 23 hours it still costs 100, at 25 it is free.
    /// </summary>
    [Theory]
    [InlineData(23, 100)]
    [InlineData(25, 0)]
    public void The_free_spins_come_back_a_day_after_they_were_given(int hoursLater, int price)
    {
        using GameDriver game = GameDriver.StartPlaying(() => RpgData.CoinsAmount = 1000);
        game.Click("WheelButton");
        for (int spin = 1; spin <= 3; spin++)
        {
            game.Click("Side/Spin");
            game.Wait(5.5f);
        }

        // A day away also brings the sale, whose timer takes the wheel button's place; the wheel is opened all the same.
        game.Restart(TimeSpan.FromHours(hoursLater));
        game.WaitForPlayer();
        game.Wait(1f);
        if (game.IsShowing("SaleOffer/Close"))
            game.Click("SaleOffer/Close");
        game.Do(() => WheelNGUIController.I!.Open());
        int before = Coins(game);
        game.Click("Side/Spin");
        game.Wait(5.5f);
        Assert.Equal(before - price + PrizeUnderTheArrow(game), Coins(game));
    }

    [Fact]
    public void A_spin_or_an_extra_reward_that_is_cut_short_pays_exactly_once()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Click("WheelButton");
        game.Click("Side/Spin");
        game.Tap(Key.Escape);
        // The purse starts empty in this test, so after the spin that was cut short it holds
        // exactly the prize.
        int firstPrize = Coins(game);
        game.Click("WheelButton");
        game.Wait(5f);
        // Checks two things at once: the reopened wheel points at the prize that was paid, and
        // waiting out the spin's time has not paid it again.
        Assert.Equal((PrizeUnderTheArrow(game), firstPrize), (firstPrize, Coins(game)));

        game.Click("Side/Spin");
        game.Restart();
        game.WaitForPlayer();
        int afterQuit = Coins(game);
        // The wheel is gone after the restart and the prize cannot be read from it, so the test
        // only asks that something was paid.
        Assert.True(afterQuit > firstPrize);

        OpenExtraCoins(game);
        game.Click("Pages/Fb/Visit");
        game.Restart();
        Assert.Equal(afterQuit + 600, Coins(game));
        Assert.Single(game.OpenedAddresses);
    }

    /// <summary>
    /// Clicks the gift as a person does, and again if its window has not come up after a few seconds: it opens only once
    /// the connection has answered, which a busy machine may not do within the probe's second.
    /// </summary>
    private static void OpenExtraCoins(GameDriver game)
    {
        // The loop has no end condition of its own. A timeout is swallowed on the first two tries;
        // on the third the filter no longer matches and the exception reaches the test.
        for (int tries = 1; ; tries++)
        {
            game.Click("ExtraCoinsButton");
            try
            {
                game.WaitForOutside(() => game.IsShowing("Pages"), realSeconds: GiftSeconds);
                return;
            }
            catch (DriverException) when (tries < GiftTries) { }
        }
    }

    [Fact]
    public void An_extra_reward_is_paid_a_moment_after_the_visit_and_once_whatever_a_crash_cuts_short()
    {
        using GameDriver game = GameDriver.StartPlaying();
        int before = Coins(game);
        OpenExtraCoins(game);
        game.Click("Pages/Fb/Visit");
        // One second after the visit nothing may be paid yet; at 1.4 seconds the 600 must be
        // there.
        game.Wait(1f);
        Assert.Equal(before, Coins(game));
        game.Wait(0.4f);
        Assert.Equal(before + 600, Coins(game));

        // A reward is taken and paid in one frame, so a crash between the visit and the payment leaves it to be taken again.
        game.WaitUntil(() => !game.IsShowing("MoneyNotice/Root"));
        game.Click("Pages/Vk/Visit");
        game.Crash();
        game.WaitForPlayer();
        Assert.Equal(before + 600, Coins(game));
        OpenExtraCoins(game);
        // The page already paid for is no longer offered, while the one cut short by the crash
        // still is and brings the total to 1200.
        Assert.False(game.IsShowing("Pages/Fb"));
        game.Click("Pages/Vk/Visit");
        game.Wait(1.4f);
        Assert.Equal(before + 1200, Coins(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Death_offers_a_revival_on_the_spot_or_a_return_to_the_start(bool accepts)
    {
        using GameDriver game = GameDriver.StartPlaying();
        Vector3 start = game.PlayerPosition;
        // Takes the player well away from the start, so that the final distance can tell a revival
        // on the spot from a return.
        game.Hold(Key.W, 2f);
        game.Do(() => RpgPlayerController.Instance!.TakeDamage(10_000));

        // The way back to the start comes a moment after the offer, so that the offer is seen.
        game.WaitUntil(() => game.IsShowing("Revive"));
        // The way back must still be hidden at 1.3 seconds and be showing by 1.7.
        game.Wait(1.3f);
        Assert.False(game.IsShowing("Revival/Decline"));
        game.Wait(0.4f);
        Assert.True(game.IsShowing("Revival/Decline"));

        game.Click(accepts ? "Revive" : "Revival/Decline");
        if (accepts)
            game.WatchAdvert();
        game.WaitUntil(() => !RpgPlayerController.Instance!.LS.isDead());

        // Accepting gives full health where the player fell; declining gives less than full health
        // at the start.
        Assert.Equal(accepts, game.Ask(() => RpgPlayerController.Instance!.LS.FullHealth()));
        Assert.Equal(accepts, Vector3.Distance(start, game.PlayerPosition) > 2f);
    }

    /// <summary>
    /// With the 10.5 seconds played on top, the cases come to 55.5, 71.5 and 195.5 seconds, which
    /// hold 0, 1 and 3 whole periods of 60. A period of 0 must pay nothing instead of dividing by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(60, 45, 0)]
    [InlineData(60, 61, 1)]
    [InlineData(60, 185, 3)]
    [InlineData(0, 185, 0)]
    public void A_perk_pays_for_whole_periods(int period, int secondsAway, int coins) =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                new SceneObject("Perks")
                    .Add<PerksManager>()
                    .Owner.Add<PerkController>(perk =>
                        (perk.Id, perk.Type, perk.SecondsPerPerk) = ("Well", PerkType.COINS, period)
                    );
                game.Step();
                game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
                game.Wait(10.5f);

                Assert.Equal(coins, RpgData.CoinsAmount);
            }
        );

    private static int Coins(GameDriver game) => game.Ask(() => RpgData.CoinsAmount);

    /// <summary>
    /// Takes the label whose text has the smallest vertical centre on the screen as the one under
    /// the arrow, and its text as the prize. It can only be used while the wheel exists, and only
    /// after it has come to rest.
    /// </summary>
    private static int PrizeUnderTheArrow(GameDriver game) =>
        game.Ask(() =>
            int.Parse(
                WheelNGUIController.I!.sectorLabels.MinBy(label => label.TextPixelBox.Center.Y)!.Text,
                CultureInfo.InvariantCulture
            )
        );
}
