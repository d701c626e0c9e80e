/*
 * Times single frames of a played game. The three benchmarks differ in scene and family but share
 * Measure, which times a reload of the scene, then runs rounds of three frames: drawn at high
 * quality, drawn at low, and simulated without drawing. Only when the rounds are over are the
 * figures yielded, with the warm-up rounds left out of the frame times and allocations.
 */
using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>The cost of a frame at 1280 × 720, on a hunt in the populated savannah with the HUD on.</summary>
internal static class FrameBenchmark
{
    private const int Low = 0;
    private const int High = 2;
    private const int WarmUpRounds = 60;
    private const int MeasuredRounds = 400;

    [Benchmark]
    private static IEnumerable<(string, double)> Frame() => Measure(GameOptions.In(SceneNames.Game));

    /// <summary>The same with a mate and twenty cubs running along.</summary>
    [Benchmark]
    private static IEnumerable<(string, double)> Family() =>
        Measure(GameOptions.In(SceneNames.Game, RaiseCubs)).Select(figure => ($"family_{figure.Name}", figure.Value));

    [Benchmark]
    private static IEnumerable<(string, double)> Den() =>
        Measure(GameOptions.In(SceneNames.Home, RaiseCubs)).Select(figure => ($"den_{figure.Name}", figure.Value));

    private static void RaiseCubs()
    {
        const int cubs = 20;
        // The mate comes from this flag, and the loop makes ten boys and ten girls.
        RpgData.FindMate = true;
        for (int i = 0; i < cubs; i++)
            CubSystem.AddCub($"Cub {i + 1}", isBoy: i % 2 == 0);
    }

    private static IEnumerable<(string Name, double Value)> Measure(GameOptions options)
    {
        using GameDriver game = GameDriver.StartPlaying(options);
        // Comes before the hunter is made, so that the hunter starts in the reloaded scene.
        double loadSeconds = SecondsToLoadAgain(game);
        var hunter = new Hunter(game);

        // The levels take turns, so that they meet the same views and the same load on the machine.
        List<Sample> high = [],
            low = [],
            undrawn = [];
        for (int round = 0; round < WarmUpRounds + MeasuredRounds; round++)
        {
            high.Add(Take(High, game.StepDrawn));
            low.Add(Take(Low, game.StepDrawn));
            // Has the same quality as the low sample but draws nothing, so the gap between the two
            // is the cost of drawing.
            undrawn.Add(Take(Low, game.Step));
        }

        yield return ("low_ms_p50", Percentile(low, 0.5));
        yield return ("low_ms_p99", Percentile(low, 0.99));
        yield return ("high_ms_p50", Percentile(high, 0.5));
        yield return ("sim_ms_p50", Percentile(undrawn, 0.5));
        yield return ("alloc_bytes_per_frame", Math.Round(low.Skip(WarmUpRounds).Average(sample => sample.Bytes)));
        yield return ("scene_load_s", loadSeconds);
        yield return ("rss_mb", Memory.ResidentMegabytes);

        Sample Take(int quality, Action<int> runFrames)
        {
            // Health is restored before each frame, so that the player lasts through all 1380 of
            // them. This, the steering and the change of quality stay outside the timed part.
            game.Do(() => RpgPlayerController.Instance!.LS.RestoreHealth());
            hunter.Steer();
            game.Runtime.QualityLevel = quality;
            (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            runFrames(1);
            return new Sample(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
        }
    }

    private static double SecondsToLoadAgain(GameDriver game)
    {
        // A frame is drawn first, so that work left from the first load is not counted in the
        // second.
        game.StepDrawn();
        var clock = Stopwatch.StartNew();
        game.Do(() => Stage.Load(Stage.ActiveScene.Name));
        // The load counts as done only once a frame of the new scene has been drawn.
        game.StepDrawn();
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Takes the sample at a rank, without interpolation: of 400 sorted times, a share of 0.5 gives
    /// index 199 and 0.99 gives index 395. The list must hold all the rounds, or the index could
    /// pass its end.
    /// </summary>
    private static double Percentile(List<Sample> samples, double share) =>
        samples
            .Skip(WarmUpRounds)
            .Select(sample => sample.Milliseconds)
            .Order()
            .ElementAt((int)(share * (MeasuredRounds - 1)));

    private readonly record struct Sample(double Milliseconds, long Bytes);
}
