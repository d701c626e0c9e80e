namespace Vantoro.Logging;

/// <summary>The logger for code that has no category of its own. Its lines carry no prefix.</summary>
public static class Log
{
    public const string Category = "General";

    private static readonly ILog _log = LogManager.GetLogger(Category);

    public static void Info(string msg) => _log.Info(msg);

    public static void InfoF(string msg, params object?[] args) => _log.InfoF(msg, args);

    public static void Err(string msg) => _log.Err(msg);

    public static void ErrF(string msg, params object?[] args) => _log.ErrF(msg, args);
}
