/*
 * Gives a routine its first chance to run in Begin, then offers each later phase to those still
 * unfinished.
 */
namespace Sarvoki.Engine;

/// <summary>Resumes the running routines in the order in which they began.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public void Begin(Routine routine)
    {
        routine.ResumeIfDue(RoutinePhase.Update);
        if (!routine.IsDone)
            _running.Add(routine);
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is fixed first: routines begun meanwhile are appended and wait for the next
        // call.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (!_running[i].IsDone)
                _running[i].ResumeIfDue(phase);
        }
        _running.RemoveAll(static routine => routine.IsDone);
    }
}
