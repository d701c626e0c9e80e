/*
 * Runs an iterator in pieces, from one awaited thing to the next. ResumeIfDue is called with a
 * phase, asks IsDue whether the wait is over, and lets RunToNextWait go on until something other
 * than an iterator is yielded. An exception at any depth stops the whole routine and is logged.
 */
using System.Collections;

namespace Sarvoki.Engine;

internal enum RoutinePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>An iterator that a component runs over several frames. Another routine can yield it to await its end.</summary>
public sealed class Routine : IWaitable
{
    /// <summary>
    /// The innermost running iterator is on top; those below wait for it to end.
    /// </summary>
    private readonly Stack<IEnumerator> _calls = new();
    private object? _awaited;
    /// <summary>
    /// Zero until the first run, which may therefore happen in any phase.
    /// </summary>
    private long _dueInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }
    internal IEnumerator Steps { get; }

    public void Stop()
    {
        IsDone = true;
        Owner.Forget(this);
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        try
        {
            if (IsDue(phase))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Failure(Owner, exception);
        }
    }

    private bool IsDue(RoutinePhase phase)
    {
        if (_dueInFrame == 0)
            return true;
        // A yielded phase is matched without regard to _dueInFrame, so EndOfFrame yielded during
        // Update can resume in that same frame.
        if (_awaited is RoutinePhase awaitedPhase)
            return awaitedPhase == phase;
        if (phase != RoutinePhase.Update || _dueInFrame > Time.Frame)
            return false;
        // Null or any other value waits one frame: yielded in frame 10, it resumes in the Update
        // of frame 11. A failed or cancelled task counts as completed.
        return _awaited switch
        {
            IWaitable waitable => waitable.IsDone,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        // Whatever is yielded is looked at in the next frame at the earliest.
        _dueInFrame = Time.Frame + 1;
        while (!IsDone)
        {
            IEnumerator call = _calls.Peek();
            if (!call.MoveNext())
            {
                _calls.Pop();
                if (_calls.Count == 0)
                    Stop();
            }
            else if (call.Current is IEnumerator inner)
            {
                // The inner iterator starts within this same call, and when it ends its caller
                // goes on at once, so nesting costs no frame.
                _calls.Push(inner);
            }
            else
            {
                _awaited = call.Current;
                return;
            }
        }
    }
}
