namespace Sarvoki.Engine;

/// <summary>
/// The preferences of one runtime. Changes go to the disk a whole frame at a time, so that a crash cannot keep a
/// payment and lose what was bought with it.
/// </summary>
internal sealed class PreferenceStore
{
    private readonly PreferenceWriter _writer;
    private bool _hasChanged;
    private bool _isClosed;

    public PreferenceStore(string folder, ILogSink log)
    {
        var files = new PreferenceFiles(folder, log);
        Values = files.Read();
        _hasChanged = files.NeedsRepair;
        _writer = new PreferenceWriter(files);
    }

    public PreferenceValues Values { get; }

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
            _writer.Submit(Values);
        _hasChanged = false;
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
            _writer.Submit(Values, written);
        _writer.Hurry();
        return written.Task;
    }

    /// <summary>Waits until what was committed is on the disk. Later changes are not kept.</summary>
    public void Close()
    {
        _isClosed = true;
        _writer.Close();
    }
}
