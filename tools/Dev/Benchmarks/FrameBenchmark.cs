using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>The cost of a frame at 1280 × 720, on a walk through the savannah among its herds.</summary>
internal static class FrameBenchmark
{
    private const int Low = 0;
    private const int High = 2;
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 300;
    private const double Megabyte = 1024 * 1024;

    [Benchmark]
    private static IEnumerable<(string, double)> Frame()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Game));
        double loadSeconds = SecondsToLoadAgain(game);
        game.Do(Safari.Begin);

        double[] low = Measure(game, Low, game.StepDrawn);
        yield return ("low_ms_p50", Percentile(low, 0.5));
        yield return ("low_ms_p99", Percentile(low, 0.99));
        yield return ("high_ms_p50", Percentile(Measure(game, High, game.StepDrawn), 0.5));
        yield return ("sim_ms_p50", Percentile(Measure(game, Low, game.Step), 0.5));

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.StepDrawn(MeasuredFrames);
        yield return ("alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames);
        yield return ("scene_load_s", loadSeconds);
        yield return ("rss_mb", Environment.WorkingSet / Megabyte);
    }

    private static double SecondsToLoadAgain(GameDriver game)
    {
        game.StepDrawn();
        var clock = Stopwatch.StartNew();
        game.Do(() => Stage.Load(SceneNames.Game));
        game.StepDrawn();
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>The milliseconds of each frame, from the shortest up.</summary>
    private static double[] Measure(GameDriver game, int quality, Action<int> runFrames)
    {
        game.Runtime.QualityLevel = quality;
        runFrames(WarmUpFrames);
        double[] times = new double[MeasuredFrames];
        foreach (ref double time in times.AsSpan())
        {
            long start = Stopwatch.GetTimestamp();
            runFrames(1);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return [.. times.Order()];
    }

    private static double Percentile(double[] sorted, double share) => sorted[(int)(share * (sorted.Length - 1))];
}
