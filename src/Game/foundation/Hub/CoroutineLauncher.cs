namespace Assets.Scripts;

/// <summary>Runs routines for code that owns no scene object, across scene changes, and for other threads.</summary>
public sealed class CoroutineLauncher : MonoSingleton<CoroutineLauncher>
{
    private static readonly Queue<IEnumerator> _executionQueue = new();

    public static Routine Start(IEnumerator routine) => I.StartRoutine(routine);

    public static void Stop(IEnumerator routine) => I.StopRoutine(routine);

    public static void StopAll() => I.StopAllRoutines();

    /// <summary>Callable from any thread; the routine starts on the main thread by the next frame.</summary>
    public static void EnqueueToMainThread(IEnumerator routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(routine);
    }

    protected override void OnUpdate()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out IEnumerator? routine))
                StartRoutine(routine);
        }
    }
}
