/*
 * Checks that timers keep running while the game is closed, and that notification delays avoid the
 * night.
 */
namespace Sarvoki.Tests;

public class TimerTests
{
    [Fact]
    public void A_timer_resumes_after_a_restart_and_leaves_the_store_when_it_is_over()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Sandbox, () => RpgData.CoinsAmount = 12));
        game.Do(() => TimerManager.Create("Short", TimeSpan.FromSeconds(5)));
        game.Click("StartTimer");
        game.Click("StartTimer");
        // The second click adds no second entry: TestTimer is listed once.
        Assert.Equal(("Short;TestTimer;", "12"), (game.Ask(() => TimerDb.TimerListStr), game.TextOf("StoredCoins")));

        game.Restart(away: TimeSpan.FromSeconds(10));
        game.Do(() => RpgDataExperimental.CoinsAmount.Value = 34);
        game.Wait(1.2f);
        // Short ran out during the ten seconds away, while TestTimer lost those ten seconds and
        // the one played since, and shows 18.
        Assert.Equal(("18", "34"), (game.TextOf("SecondsLeft"), game.TextOf("StoredCoins")));

        game.Wait(19f);
        Assert.Equal((1, ""), (game.Log.Count("[TimerTest]: Ended"), game.Ask(() => TimerDb.TimerListStr)));
    }

    /// <summary>
    /// From 22:00 up to 07:00 the hour becomes 7 and the minutes stay: 23:40 goes to 07:40 the next
    /// day, 06:59 to 07:59. With the clock set to midnight, a delay equals a time of day.
    /// </summary>
    [Theory]
    [InlineData("23:40", "1.07:40")]
    [InlineData("03:10", "07:10")]
    [InlineData("07:55", "07:55")]
    [InlineData("21:59", "21:59")]
    [InlineData("22:00", "1.07:00")]
    [InlineData("06:59", "07:59")]
    public void A_notification_is_moved_out_of_the_night(string due, string delivered)
    {
        using var world = new TestWorld();
        world.Clock.Now = world.Clock.Now.Date;

        Assert.Equal(
            TimeSpan.Parse(delivered, CultureInfo.InvariantCulture),
            TimeManager.GetAppropriateTimeSpanFromNow(TimeSpan.Parse(due, CultureInfo.InvariantCulture))
        );
    }
}
