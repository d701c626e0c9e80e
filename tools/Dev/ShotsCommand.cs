/*
 * Declares the command line of the picture scripts and runs them. Create hands the parsed values
 * to Run, which collects the methods marked with ShotAttribute, keeps those that match the filter
 * and runs up to three at once, each with its own Studio and its own folder. Scripts therefore
 * have no set order and must not count on one another. The exit code is 1 if nothing matches or
 * any script fails, and 0 otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sarvoki.Dev;

/// <summary>"./dev shots": runs the scripts in the folder Shots. One that fails does not stop the rest.</summary>
internal static class ShotsCommand
{
    private const int LargestSide = 8192;
    private const int GamesAtOnce = 3;

    /// <summary>
    /// The order counts, because Run passes the value on as a number: Low is 0, Mid 1 and High 2.
    /// </summary>
    private enum Quality
    {
        Low,
        Mid,
        High,
    }

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var filter = new Argument<string>("filter")
        {
            Description = "Only the shots whose names hold this.",
            DefaultValueFactory = _ => "",
        };
        var size = new Option<(int, int)>("--size")
        {
            Description = "The size of the pictures.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
            DefaultValueFactory = _ => (Screen.DefaultWidth, Screen.DefaultHeight),
        };
        var quality = new Option<Quality>("--quality") { DefaultValueFactory = _ => Quality.High };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localisation.English };
        var command = new Command("shots", "Takes a picture of every scene and window.")
        {
            folder,
            filter,
            size,
            quality,
            language,
        };
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(folder),
                line.GetRequiredValue(filter),
                line.GetValue(size),
                line.GetValue(quality),
                line.GetRequiredValue(language)
            )
        );
        return command;
    }

    private static int Run(string folder, string filter, (int, int) size, Quality quality, string language)
    {
        var shots = Scripts.MarkedWith<ShotAttribute, Action<Studio>>();
        // Hyphens and case are ignored on both sides, so "player-fixed" and "PlayerFixed" pick the
        // same shots.
        shots.RemoveAll(shot =>
            !shot.Name.Replace("-", "").Contains(filter.Replace("-", ""), StringComparison.OrdinalIgnoreCase)
        );
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot's name holds \"{filter}\".");
            return 1;
        }

        int failures = 0;
        Parallel.ForEach(
            shots,
            new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce },
            shot =>
            {
                // Caught inside the body, since an exception that left it would keep
                // Parallel.ForEach from starting further shots.
                try
                {
                    shot.Run(new Studio(Path.Combine(folder, shot.Name), size, (int)quality, language));
                }
                catch (Exception exception)
                {
                    // Shots can fail on several threads at once, so a plain increment could lose a
                    // count.
                    Interlocked.Increment(ref failures);
                    Console.Error.WriteLine($"The shot {shot.Name} failed: {exception}");
                }
            }
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The arity of one ensures that there is a token to read. "1920x1080" gives (1920, 1080),
    /// while "1920", "1920x0", "1x2x3" and "1920X1080" are refused, as is a side above 8192.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult given)
    {
        if (
            given.Tokens[0].Value.Split('x') is [var left, var right]
            && IsSide(left, out int width)
            && IsSide(right, out int height)
        )
            return (width, height);
        given.AddError("--size takes a width and a height, such as 1920x1080.");
        // Only fills the return: the error added above makes the parse fail, so Run never sees
        // this size.
        return default;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is > 0 and <= LargestSide;
    }
}
