/*
 * Tests the driver that runs games for other tests: the isolation of statics, the report of a
 * failed journey, and the treatment of logged errors. Lambdas passed to Do and Ask run against the
 * statics of the game they are given to.
 */
namespace Sarvoki.Tests;

public class GameDriverTests
{
    private static int _visits;

    [Fact]
    public void Each_game_and_each_restart_has_its_own_statics()
    {
        var options = new GameOptions { FirstScene = null };
        using GameDriver first = GameDriver.Start(options);
        using GameDriver second = GameDriver.Start(options);
        int step = 5;

        // The captured local is shared with the test while _visits is not: the first game adds 5,
        // the second adds 6, and step ends at 7.
        first.Do(() => _visits += step++);
        second.Do(() => _visits += step++);

        Assert.Equal((5, 6, 7), (first.Ask(() => _visits), second.Ask(() => _visits), step));
        first.Restart();
        Assert.Equal(0, first.Ask(() => _visits));
    }

    [Fact]
    public void A_failing_journey_tells_the_steps_that_led_to_it_and_a_passing_one_tells_nothing()
    {
        var options = new GameOptions { FirstScene = null };
        JourneyFailure failure = Assert.Throws<JourneyFailure>(() =>
        {
            using GameDriver ann = GameDriver.Start(options);
            using GameDriver bob = GameDriver.Start(options with { Alongside = ann });
            // Only the drivers' disposal lies between Assert.Fail and the edge of the lambda, so
            // that is where the JourneyFailure replaces the FailException. Alongside puts both
            // games' steps into one report.
            ann.Tap(Key.F);
            bob.Wait(0.5f);
            Assert.Fail("the cat went the wrong way");
        });

        Assert.IsType<Xunit.Sdk.FailException>(failure.InnerException);
        Assert.StartsWith("the cat went the wrong way", failure.Message, StringComparison.Ordinal);
        Assert.Matches(@"\n +0\.\d\d s  game 1: tap F\n +0\.\d\d s  game 2: wait 0\.5 s$", failure.Message);

        using GameDriver calm = GameDriver.Start(options);
        // Disposal at the end of the test must not throw here.
        calm.Tap(Key.F);
    }

    [Fact]
    public void An_error_in_the_log_fails_the_run_unless_it_was_announced()
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null, AllowedErrors = ["known"] });

        game.Do(() => EngineLog.Error("a known fault"));

        Assert.Throws<DriverException>(() => game.Do(() => EngineLog.Error("a surprise")));
    }
}
