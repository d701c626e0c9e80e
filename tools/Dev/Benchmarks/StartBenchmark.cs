/*
 * Times whole launches of the game process, all on one profile folder and one after another. The
 * first launch is reported by itself, and five more give the second figure.
 */
using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>From starting the real executable to the first drawn frame of the start menu, for a returning player.</summary>
internal static class StartBenchmark
{
    private const int Runs = 5;

    [Benchmark]
    private static IEnumerable<(string, double)> Start()
    {
        VirtualScreen.EnsureDisplay();
        using var folder = new TemporaryFolder();
        GameProcess.WriteReturningProfile(folder.Path);

        yield return ("start_first_s", SecondsToMenu(folder.Path));
        // The median: the third of five sorted times, so one slow launch does not shift it.
        yield return (
            "start_s",
            Enumerable.Range(0, Runs).Select(_ => SecondsToMenu(folder.Path)).Order().ElementAt(Runs / 2)
        );
    }

    private static double SecondsToMenu(string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        using GameProcess game = GameProcess.Play(dataFolder);
        game.WaitForStartMenu();
        // Read before the game is ended, so shutting down is not counted.
        double seconds = clock.Elapsed.TotalSeconds;
        game.Terminate();
        game.WaitForExit();
        return seconds;
    }
}
