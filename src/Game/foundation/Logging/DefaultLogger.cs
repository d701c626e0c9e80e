/*
 * The logging methods meet in Write, which filters by this logger's settings, formats the text and
 * hands it to the engine output its caller passed. LogManager keeps one instance per category, so
 * a changed setting holds for all who log under that name.
 */
using System.Globalization;

namespace Vantoro.Logging;

/// <summary>Writes to the engine's log, behind the name of its category.</summary>
public sealed class DefaultLogger(string category) : ILog
{
    private readonly string _cat = category;
    private Color _c;
    private bool _isColored;

    public Color Color
    {
        get => _isColored ? _c : Color.White;
        set => (_c, _isColored) = (value, true);
    }

    public LogLevel Level { get; set; } = LogLevel.All;
    public bool IsEnabled { get; set; } = true;
    public int TextSize { get; set; } = 10;

    public void Info(string msg) => Write(LogLevel.Info, EngineLog.Info, msg);

    public void InfoF(string msg, params object?[] args) => Write(LogLevel.Info, EngineLog.Info, msg, args);

    public void WarnF(string msg, params object?[] args) => Write(LogLevel.Warning, EngineLog.Warn, msg, args);

    public void Err(string msg) => Write(LogLevel.Error, EngineLog.Error, msg);

    public void ErrF(string msg, params object?[] args) => Write(LogLevel.Error, EngineLog.Error, msg, args);

    private void Write(LogLevel kind, Action<string> output, string msg, object?[]? args = null)
    {
        // Level is matched exactly: with Warning set, an Error is dropped too, and None lets
        // nothing through.
        if (!IsEnabled || (Level != kind && Level != LogLevel.All))
            return;
        // Without args the text is not formatted, so Info and Err can carry literal braces.
        string text = args is null ? msg : string.Format(CultureInfo.InvariantCulture, msg, args);
        output(_cat == Log.Category ? text : $"[{_cat}]: {text}");
    }
}
