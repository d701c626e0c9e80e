using System.Collections.Concurrent;

namespace Sarvoki.Driver;

/// <summary>Keeps a game's log, and holds every error against it that was not announced.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly ConcurrentQueue<(Severity Severity, string Message)> _entries = new();
    private readonly ConcurrentQueue<string> _unexpected = new();
    private readonly ConcurrentBag<string> _allowed = [];

    public IEnumerable<string> Lines => _entries.Select(entry => entry.Message);
    public IEnumerable<string> Errors =>
        _entries.Where(entry => entry.Severity == Severity.Error).Select(entry => entry.Message);

    /// <summary>From now on, errors that hold this text do not fail the run.</summary>
    public void AllowError(string fragment) => _allowed.Add(fragment);

    /// <summary>How many lines hold the text.</summary>
    public int Count(string fragment) => Lines.Count(line => line.Contains(fragment));

    public void Write(Severity severity, string message)
    {
        _entries.Enqueue((severity, message));
        if (severity == Severity.Error && !_allowed.Any(message.Contains))
            _unexpected.Enqueue(message);
    }

    public void FailOnUnexpectedErrors()
    {
        if (_unexpected.IsEmpty)
            return;
        string errors = string.Join('\n', _unexpected.Distinct());
        _unexpected.Clear();
        throw new DriverException($"The game logged errors:\n{errors}");
    }
}

/// <summary>The game did not do what the program that plays it expected.</summary>
public sealed class DriverException(string message) : Exception(message);
