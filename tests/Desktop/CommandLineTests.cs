/*
 * Starts the game as a process with options or surroundings that it cannot work with, and checks
 * the exit code and that the terminal holds a single line with the reason.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("", "no display", CommandLine.CannotStart)]
    [InlineData("--fast", "--fast", CommandLine.BadUsage)]
    [InlineData("--server", "--server", CommandLine.BadUsage)]
    [InlineData("--server host:99999", "HOST:PORT", CommandLine.BadUsage)]
    [InlineData("server --listen 192.0.2.1:0", "Cannot listen", CommandLine.CannotStart)]
    public void A_start_that_cannot_work_ends_in_one_line(string options, string reason, int exitCode)
    {
        using var folder = new TemporaryFolder();
        // Dropping empty entries makes the row with "" add no argument at all; it then fails only
        // for the empty display.
        string[] arguments = ["--data-dir", folder.Path, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

        using var game = new GameProcess(arguments, display: "");

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Terminal.TrimEnd().Split('\n')));
    }
}
