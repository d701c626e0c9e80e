/*
 * Hands the arguments to the command line and returns its result as the exit code.
 */
using Sarvoki.Desktop;

return CommandLine.Run(RunCommand.Create(), args);
