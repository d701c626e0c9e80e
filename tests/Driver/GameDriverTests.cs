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

        first.Do(() => _visits += step++);
        second.Do(() => _visits += step++);

        Assert.Equal((5, 6, 7), (first.Ask(() => _visits), second.Ask(() => _visits), step));
        first.Restart();
        Assert.Equal(0, first.Ask(() => _visits));
    }

    [Fact]
    public void An_error_in_the_log_fails_the_run_unless_it_was_announced()
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null, AllowedErrors = ["known"] });

        game.Do(() => EngineLog.Error("a known fault"));

        Assert.Throws<DriverException>(() => game.Do(() => EngineLog.Error("a surprise")));
    }
}
