/*
 * Gathers the methods marked as benchmarks, offers their names as an optional argument, and runs
 * the one chosen, or all when none is named.
 */
using System.CommandLine;

namespace Sarvoki.Dev;

/// <summary>"./dev bench": runs the scripts in the folder Benchmarks and prints "name value" lines.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var benchmarks = Scripts.MarkedWith<BenchmarkAttribute, Func<IEnumerable<(string Name, double Value)>>>();
        var choice = new Argument<string?>("benchmark")
        {
            Description = "Runs only this one.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // An unknown name is refused while parsing, so the filter below never meets one.
        choice.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command("bench", "Measures the game.") { choice };
        command.SetAction(line =>
        {
            string? wanted = line.GetValue(choice);
            // The query is lazy: a benchmark starts when the loop reaches it, and its lines print
            // as it yields them.
            var chosen = benchmarks.Where(benchmark => wanted is null || benchmark.Name == wanted);
            foreach ((string name, double value) in chosen.SelectMany(benchmark => benchmark.Run()))
                Console.WriteLine($"{name} {value:0.###}");
        });
        return command;
    }
}
