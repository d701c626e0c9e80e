namespace Sarvoki.Engine;

/// <summary>
/// The preferences of one runtime. Changes go to the disk a whole frame at a time, so that a crash cannot keep a
/// payment and lose what was bought with it. A disk that refuses is asked again less and less often, and all that
/// changed meanwhile is kept for the write that it takes.
/// </summary>
internal sealed class PreferenceStore
{
    // Often enough that freed space is soon used, seldom enough that a failing disk is not hammered.
    private const double FirstRetrySeconds = 1;
    private const double LongestRetrySeconds = 30;

    private readonly PreferenceWriter _writer;
    private bool _hasChanged;
    private bool _isClosed;
    private double _retryDelay = FirstRetrySeconds;
    private double? _retryAt;

    public PreferenceStore(string folder, ILogSink log, IWritableDisk disk)
    {
        var files = new PreferenceFiles(folder, log, disk);
        Values = files.Read();
        _hasChanged = files.NeedsRepair;
        _writer = new PreferenceWriter(files);
    }

    public PreferenceValues Values { get; }

    /// <summary>Whether the disk refused the last write, so that the values are not safe from a restart.</summary>
    public bool IsRefused => _writer.IsRefused;

    /// <summary>Whether a write is due or under way, for a test that keeps pace with the disk.</summary>
    internal bool IsWriting => _writer.IsBusy;

    public void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        if (section.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Values.Remove(key);
        section[key] = value;
        _hasChanged = true;
    }

    public void Remove(string key) => _hasChanged |= Values.Remove(key);

    public void Clear()
    {
        Values.Clear();
        _hasChanged = true;
    }

    public void Commit()
    {
        if (_hasChanged && !_isClosed)
            Hand(Values);
        _hasChanged = false;
    }

    /// <summary>Once the disk has refused, tries again after 1 s, then after twice as long each time.</summary>
    /// <param name="now">Seconds of real time.</param>
    public void RetryWhenDue(double now)
    {
        if (!_writer.IsRefused)
        {
            (_retryDelay, _retryAt) = (FirstRetrySeconds, null);
            return;
        }
        _retryAt ??= now + _retryDelay;
        if (now < _retryAt || _isClosed || !_writer.Retry())
            return;
        _retryDelay = Math.Min(_retryDelay * 2, LongestRetrySeconds);
        _retryAt = now + _retryDelay;
    }

    public void Save()
    {
        Commit();
        _writer.Hurry();
    }

    public Task SaveAndConfirm()
    {
        var written = new TaskCompletionSource();
        if (!_isClosed)
            Hand(Values, written);
        _writer.Hurry();
        return written.Task;
    }

    private void Hand(PreferenceValues values, TaskCompletionSource? written = null)
    {
        if (_writer.IsRefused)
            _writer.Keep(values, written);
        else
            _writer.Submit(values, written);
    }

    /// <summary>
    /// Waits until what was committed is on the disk, or a refusing disk has had one more try. Later changes are not
    /// kept.
    /// </summary>
    public void Close()
    {
        _isClosed = true;
        _writer.Close();
    }
}
