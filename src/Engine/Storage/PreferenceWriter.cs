namespace Sarvoki.Engine;

/// <summary>Brings preferences to the disk on a thread of its own, so that no frame waits for it.</summary>
internal sealed class PreferenceWriter(PreferenceFiles files)
{
    // Changes that come close together go out in one write. A failed write is tried again after the same time.
    private static readonly TimeSpan GatheringTime = TimeSpan.FromSeconds(0.4);

    private readonly object _gate = new();
    private readonly PreferenceValues _latest = new();
    private readonly PreferenceValues _writing = new();
    private readonly List<TaskCompletionSource> _waitingForLatest = [];
    private readonly List<TaskCompletionSource> _waitingForWriting = [];
    private Thread? _thread;
    private bool _isPending;
    private bool _isUrgent;
    private bool _isClosing;

    public void Submit(PreferenceValues values, TaskCompletionSource? written = null)
    {
        lock (_gate)
        {
            _latest.CopyFrom(values);
            if (written is not null)
                _waitingForLatest.Add(written);
            if (!_isPending)
                Monitor.Pulse(_gate);
            _isPending = true;
        }
        if (_thread is not null)
            return;
        _thread = new Thread(Run) { Name = nameof(PreferenceWriter), IsBackground = true };
        _thread.Start();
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

    /// <summary>Returns once all that was submitted is written, or has failed for the last time.</summary>
    public void Close()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }
        _thread?.Join();
    }

    private void Run()
    {
        while (TakeNext(out bool isLast))
        {
            if (files.TryWrite(_writing))
            {
                _waitingForWriting.ForEach(static written => written.SetResult());
                _waitingForWriting.Clear();
            }
            else if (!isLast)
            {
                lock (_gate)
                    _isPending = true;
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
            _isPending = _isUrgent = false;
            return true;
        }
    }
}
