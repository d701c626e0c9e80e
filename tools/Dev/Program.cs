/*
 * Gathers the developer commands under one root and passes the arguments on; the process exits
 * with the result.
 */
using System.CommandLine;
using Sarvoki.Desktop;
using Sarvoki.Dev;

var check = new Command("check", "Lists every fault in the content.");
check.SetAction(_ => CheckCommand.Run());

return CommandLine.Run(
    new Command("dev", "The developer's tools.")
    {
        check,
        SceneCommand.Create(),
        ShotsCommand.Create(),
        BenchCommand.Create(),
        SoakCommand.Create(),
    },
    args
);
