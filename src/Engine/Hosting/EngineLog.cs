namespace Sarvoki.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the log goes. Called from any thread.</summary>
public interface ILogSink
{
    void Write(Severity severity, string message);
}

/// <summary>The log of the running game.</summary>
public static class EngineLog
{
    public static void Info(string message) => Runtime.Current.Host.Log.Write(Severity.Info, message);

    public static void Warn(string message) => Runtime.Current.Host.Log.Write(Severity.Warning, message);

    public static void Error(string message) => Runtime.Current.Host.Log.Write(Severity.Error, message);

    /// <summary>Logs an exception that escaped from a callback, with the place in the scene it came from.</summary>
    public static void Failure(Component source, Exception exception) => Error($"{source}: {exception}");
}
