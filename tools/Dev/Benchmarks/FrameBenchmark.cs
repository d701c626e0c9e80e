using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>The cost of a frame at 1280 × 720, on a walk through the savannah among its herds.</summary>
internal static class FrameBenchmark
{
    private const int Low = 0;
    private const int High = 2;
    private const int WarmUpFrames = 45;
    private const int MeasuredFrames = 300;
    private const double Megabyte = 1024 * 1024;

    [Benchmark]
    private static IEnumerable<(string, double)> Frame()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Game));
        double loadSeconds = SecondsToLoadAgain(game);
        game.Do(Safari.Begin);

        Measure(game, WarmUpFrames);
        (double[] low, double[] high, double[] undrawn) = Measure(game, MeasuredFrames);
        yield return ("low_ms_p50", Percentile(low, 0.5));
        yield return ("low_ms_p99", Percentile(low, 0.99));
        yield return ("high_ms_p50", Percentile(high, 0.5));
        yield return ("sim_ms_p50", Percentile(undrawn, 0.5));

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

    /// <summary>The levels take turns, so that they meet the same views and the same load on the machine.</summary>
    private static (double[] Low, double[] High, double[] Undrawn) Measure(GameDriver game, int frames)
    {
        (double[] low, double[] high, double[] undrawn) = (new double[frames], new double[frames], new double[frames]);
        for (int i = 0; i < frames; i++)
        {
            game.Runtime.QualityLevel = High;
            high[i] = MillisecondsOfFrame(game.StepDrawn);
            game.Runtime.QualityLevel = Low;
            low[i] = MillisecondsOfFrame(game.StepDrawn);
            undrawn[i] = MillisecondsOfFrame(game.Step);
        }
        return (low, high, undrawn);
    }

    private static double MillisecondsOfFrame(Action<int> runFrames)
    {
        long start = Stopwatch.GetTimestamp();
        runFrames(1);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(double[] times, double share) =>
        times.Order().ElementAt((int)(share * (times.Length - 1)));
}
