using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>How long the savannah's cast takes to make from cold, on all cores, as when its scene loads.</summary>
internal static class AnimalBenchmark
{
    private const string Cast =
        "SarvokiMale SarvokiFemale Cub Hare Meerkat Gazelle Warthog Zebra Wildebeest Hyena Buffalo Rhino Crocodile";

    [Benchmark]
    private static IEnumerable<(string, double)> Animals()
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null });
        var clock = Stopwatch.StartNew();
        int triangles = game.Ask(() =>
            Cast.Split(' ')
                .AsParallel()
                .Max(name => Resources.Load<Model>("Models/Animals/" + name)!.Levels[0].Parts[0].Mesh.TriangleCount)
        );
        yield return ("animals_make_s", clock.Elapsed.TotalSeconds);
        yield return ("animal_triangles_max", triangles);
    }
}
