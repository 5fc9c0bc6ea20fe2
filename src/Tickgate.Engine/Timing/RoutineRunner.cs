/*
 * Keeps all started routines in one list: Start runs a routine's first step at once, RunDue
 * resumes those whose wait is over, and RunEndOfTick resumes those waiting for the tick's end.
 */
namespace Tickgate.Engine.Timing;

internal sealed class RoutineRunner(GameTime time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(time);
        routines.Add(routine);
        return routine;
    }

    public void RunDue()
    {
        // Indexed because a resumed routine may start another, which appends to this list; a
        // foreach would then throw.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(time))
                routines[i].Resume(time);
        }
    }

    public void RunEndOfTick()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].WaitsForEndOfTick)
                routines[i].Resume(time);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
