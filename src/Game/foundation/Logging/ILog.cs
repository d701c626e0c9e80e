namespace Vantoro.Logging;

/// <summary>Which kind of message a logger writes. It is one kind or all of them, not a threshold.</summary>
public enum LogLevel
{
    None,
    Info,
    Warning,
    Error,
    All,
}

/// <summary>The logger of one category. The operations that end in F fill "{0}", "{1}" and so on.</summary>
public interface ILog
{
    Color Color { set; }
    LogLevel Level { set; }
    bool IsEnabled { set; }
    int TextSize { set; }

    void Info(string msg);

    void InfoF(string msg, params object?[] args);

    void WarnF(string msg, params object?[] args);

    void Err(string msg);

    void ErrF(string msg, params object?[] args);
}
