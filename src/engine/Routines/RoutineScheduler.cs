/*
 * Start runs a routine's first step at once and lists it only if it is still running; Step resumes
 * those due in the phase, then drops the finished ones.
 */
namespace Tunora.Engine;

static class RoutineScheduler
{
    static readonly List<RoutineHandle> Running = [];

    public static void Start(RoutineHandle routine)
    {
        routine.Resume();
        if (routine.IsRunning) Running.Add(routine);
    }

    public static void Step(FramePhase phase)
    {
        // The count is fixed beforehand, so routines started during this loop wait for a later
        // call.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsDue(phase)) Running[i].Resume();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
