namespace Vantoro.Logging;

/// <summary>Hands out one logger for each category. Main thread only.</summary>
public static class LogManager
{
    private static readonly Dictionary<string, ILog> _loggers = [];

    public static ILog GetLogger(string category)
    {
        if (!_loggers.TryGetValue(category, out ILog? logger))
            _loggers[category] = logger = new DefaultLogger(category);
        return logger;
    }

    /// <summary>Switches off the category's logger, if it has one yet.</summary>
    public static void Disable(string category) => _loggers.GetValueOrDefault(category)?.IsEnabled = false;
}
