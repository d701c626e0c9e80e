using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>What the savannah's animals add to a frame without drawing: as culled, and with all of them about.</summary>
internal static class WildlifeBenchmark
{
    private const int Laps = 41;
    private const int FramesPerLap = 120;

    [Benchmark]
    private static IEnumerable<(string, double)> Wildlife()
    {
        using GameDriver game = GameDriver.StartPlaying(GameOptions.In(SceneNames.Game) with { FramesPerSecond = 60 });
        Measure(game);
        (double Milliseconds, double Bytes) culled = Measure(game);
        game.Do(() =>
        {
            AnimalEnabler.I.Enabled = false;
            Stage.FindAll<MobAi>(includeInactive: true).ForEach(animal => animal.Owner.SetActive(true));
        });
        (double Milliseconds, double Bytes) all = Measure(game);
        game.Do(() => Stage.FindAll<MobAi>().ForEach(animal => animal.Owner.Destroy()));
        (double Milliseconds, double Bytes) none = Measure(game);

        yield return ("wildlife_ms", culled.Milliseconds - none.Milliseconds);
        yield return ("wildlife_unculled_ms", all.Milliseconds - none.Milliseconds);
        yield return ("wildlife_unculled_bytes", all.Bytes - none.Bytes);
    }

    // Medians, because the rest of the game does things of its own now and then, such as making a sound.
    private static (double Milliseconds, double Bytes) Measure(GameDriver game)
    {
        (double[] times, double[] bytes) = (new double[Laps], new double[Laps]);
        for (int lap = 0; lap < Laps; lap++)
        {
            (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step(FramesPerLap);
            bytes[lap] = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / FramesPerLap;
            times[lap] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerLap;
        }
        return (times.Order().ElementAt(Laps / 2), bytes.Order().ElementAt(Laps / 2));
    }
}
