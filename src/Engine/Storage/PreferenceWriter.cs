namespace Sarvoki.Engine;

/// <summary>
/// Brings preferences to the disk on a thread of its own, so that no frame waits for it. Once the disk has refused a
/// write, changes are only kept until <see cref="Retry"/> says that it is time to try again.
/// </summary>
internal sealed class PreferenceWriter(PreferenceFiles files)
{
    // Changes that come close together go out in one write.
    private static readonly TimeSpan GatheringTime = TimeSpan.FromSeconds(0.4);

    private readonly object _gate = new();
    private readonly PreferenceValues _latest = new();
    private readonly PreferenceValues _writing = new();
    private readonly List<TaskCompletionSource> _waitingForLatest = [];
    private readonly List<TaskCompletionSource> _waitingForWriting = [];
    private Thread? _thread;
    private bool _isPending;
    private bool _isUrgent;
    private bool _isHeld;
    private bool _isWriting;
    private bool _isClosing;
    private volatile bool _isRefused;

    /// <summary>Whether the last write failed, so that what was submitted since is not on the disk.</summary>
    public bool IsRefused => _isRefused;

    /// <summary>Whether a write is due or under way.</summary>
    public bool IsBusy
    {
        get
        {
            lock (_gate)
                return _isPending || _isWriting;
        }
    }

    public void Submit(PreferenceValues values, TaskCompletionSource? written = null)
    {
        lock (_gate)
        {
            Take(values, written);
            if (!_isPending)
                Monitor.Pulse(_gate);
            _isPending = true;
        }
        StartThread();
    }

    /// <summary>Keeps the values for the next write without starting one.</summary>
    public void Keep(PreferenceValues values, TaskCompletionSource? written = null)
    {
        lock (_gate)
        {
            Take(values, written);
            _isHeld = true;
        }
    }

    /// <summary>Writes the latest values again at once. False while a write is under way or due.</summary>
    public bool Retry()
    {
        lock (_gate)
        {
            if (_isPending || _isWriting)
                return false;
            _isPending = _isUrgent = true;
            Monitor.Pulse(_gate);
        }
        StartThread();
        return true;
    }

    /// <summary>Writes what was submitted without waiting for further changes.</summary>
    public void Hurry()
    {
        lock (_gate)
        {
            _isUrgent = _isPending;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>
    /// Returns once all that was submitted or kept is written, or has failed once more: a refusing disk gets one last
    /// chance at the end.
    /// </summary>
    public void Close()
    {
        lock (_gate)
        {
            _isClosing = true;
            _isPending |= _isRefused;
            Monitor.Pulse(_gate);
        }
        if (_isPending)
            StartThread();
        _thread?.Join();
    }

    private void Take(PreferenceValues values, TaskCompletionSource? written)
    {
        _latest.CopyFrom(values);
        if (written is not null)
            _waitingForLatest.Add(written);
    }

    private void StartThread()
    {
        lock (_gate)
        {
            if (_thread is not null)
                return;
            _thread = new Thread(Run) { Name = nameof(PreferenceWriter), IsBackground = true };
            _thread.Start();
        }
    }

    private void Run()
    {
        while (TakeNext(out bool isLast))
        {
            bool isWritten = files.TryWrite(_writing);
            if (isWritten)
            {
                _waitingForWriting.ForEach(static written => written.SetResult());
                _waitingForWriting.Clear();
            }
            lock (_gate)
            {
                _isWriting = false;
                _isRefused = !isWritten;
                // What was kept meanwhile goes out now; a write that began before the end gets its last chance.
                _isPending |= isWritten ? _isHeld : _isClosing && !isLast;
            }
        }
    }

    private bool TakeNext(out bool isLast)
    {
        lock (_gate)
        {
            while (!_isPending && !_isClosing)
                Monitor.Wait(_gate);
            if (!_isUrgent && !_isClosing)
                Monitor.Wait(_gate, GatheringTime);

            isLast = _isClosing;
            if (!_isPending)
                return false;
            _writing.CopyFrom(_latest);
            _waitingForWriting.AddRange(_waitingForLatest);
            _waitingForLatest.Clear();
            _isPending = _isUrgent = _isHeld = false;
            _isWriting = true;
            return true;
        }
    }
}
