using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>What the savannah's animals add to a frame without drawing: as culled, and with all of them about.</summary>
internal static class WildlifeBenchmark
{
    private const int Frames = 1200;

    [Benchmark]
    private static IEnumerable<(string, double)> Wildlife()
    {
        using GameDriver game = GameDriver.StartPlaying(GameOptions.In(SceneNames.Game) with { FramesPerSecond = 60 });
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

    private static (double Milliseconds, double Bytes) Measure(GameDriver game)
    {
        game.Step(Frames);
        (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step(Frames);
        double bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames, bytes / Frames);
    }
}
