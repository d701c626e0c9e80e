namespace Sarvoki.Engine;

/// <summary>The work of one runtime on other threads. None of it outlives the game.</summary>
internal sealed class BackgroundWork
{
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource _ending = new();
    private readonly List<Task> _tasks = [];

    /// <summary>Cancelled when the game ends.</summary>
    public CancellationToken Ending => _ending.Token;

    public T Track<T>(T task)
        where T : Task
    {
        lock (_tasks)
        {
            _tasks.RemoveAll(static other => other.IsCompleted);
            _tasks.Add(task);
        }
        return task;
    }

    public void Finish()
    {
        _ending.Cancel();
        Task all;
        lock (_tasks)
            all = Task.WhenAll(_tasks);
        Task.WaitAny([all], LongestFarewell);
    }
}
