/*
 * Builds the "soak" command, which runs two checks in turn and joins them in one exit code. It
 * first measures how much memory repeated scene changes cost, in a game that is disposed of before
 * RandomPlayer starts its own. Faults go to the error stream, the two figures to standard output.
 */
using System.CommandLine;

namespace Sarvoki.Dev;

internal static class SoakCommand
{
    private const int SceneChanges = 50;
    /// <summary>
    /// Two rounds of the three scenes, so what stays loaded after a first visit counts in the
    /// baseline, not as growth.
    /// </summary>
    private const int WarmUpChanges = 6;
    private const double MostGrowth = 50;

    public static Command Create()
    {
        var minutes = new Argument<int>("minutes") { Description = "How much game time to play." };
        var seed = new Option<int>("--seed")
        {
            Description =
                "The same seed makes the same choices; what takes real time, as the server's answers do, can lead elsewhere.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("soak", "Lets a random player loose; fails on an error or a stuck game.")
        {
            minutes,
            seed,
        };
        command.SetAction(line =>
        {
            double growth = MeasureGrowth();
            IReadOnlyList<string> errors = RandomPlayer.Play(
                TimeSpan.FromMinutes(line.GetValue(minutes)),
                line.GetValue(seed)
            );
            foreach (string error in errors)
                Console.Error.WriteLine(error);
            // Counts distinct faults: RandomPlayer keeps only the first report of each text.
            Console.WriteLine($"errors {errors.Count}");
            Console.WriteLine($"rss_growth_mb {growth:0.#}");
            // Growth of exactly 50 MB still passes, as does a negative one.
            return errors.Count == 0 && growth <= MostGrowth ? 0 : 1;
        });
        return command;
    }

    // In one run of its own, because every restart of a driven game leaves a copy of the game's code behind.
    private static double MeasureGrowth()
    {
        using GameDriver game = GameDriver.StartPlaying();
        string[] scenes = [SceneNames.Home, SceneNames.Start, SceneNames.Game];
        double before = 0;
        for (int change = 0; change < WarmUpChanges + SceneChanges; change++)
        {
            // Taken before the seventh change loads, so 50 of the 56 changes are measured.
            if (change == WarmUpChanges)
                before = Memory.SettledMegabytes();
            string scene = scenes[change % scenes.Length];
            game.Do(() => LoadingSceneController.LoadScene(scene));
            game.WaitForScene(scene);
            game.Wait(1f);
            game.StepDrawn();
        }
        return Memory.SettledMegabytes() - before;
    }
}
