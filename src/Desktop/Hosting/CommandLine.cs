using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;

namespace Sarvoki.Desktop;

/// <summary>Runs a command so that a bad option, or a start that is refused, ends in one line and an exit code.</summary>
public static class CommandLine
{
    public const int CannotStart = 1;
    public const int BadUsage = 2;

    public static int Run(Command command, string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        command.Add(new HelpOption());
        ParseResult line = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (line.Errors is [var first, ..])
        {
            Console.Error.WriteLine(
                $"{first.Message.ReplaceLineEndings(" ").Replace("\t", "")} See \"./{command.Name} --help\"."
            );
            return BadUsage;
        }

        try
        {
            return line.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return CannotStart;
        }
    }
}
