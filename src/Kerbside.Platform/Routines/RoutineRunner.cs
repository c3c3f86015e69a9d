/*
 * Holds routines in the order they started and offers each phase to them in turn. Finished ones
 * stay listed until the end-of-frame pass.
 */
namespace Kerbside.Platform.Routines;

/// <summary>Keeps a world's routines and resumes them, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(phase: null, World.Current.Time);
        return routine;
    }

    public void Resume(RoutinePhase phase, Timeline time)
    {
        // Routines started during this pass land beyond the count; Start has already run them to
        // their first wait.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            routines[i].Resume(phase, time);
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
