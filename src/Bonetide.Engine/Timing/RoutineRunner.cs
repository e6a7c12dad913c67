/*
 * Runs a new routine at once up to its first sleep, then resumes it from Step whenever it is due;
 * an exception is logged and stops the routine that threw.
 */
namespace Bonetide.Engine;

/// <summary>Resumes the routines that are due, once a frame.</summary>
internal sealed class RoutineRunner(FrameTime time, Log log)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsAlive || !owner.Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        Resume(routine);
        return routine;
    }

    public void Step()
    {
        // Goes by index, since a resumed body may call Start and lengthen the list, which would
        // break a foreach; removal waits until the loop is over.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(time))
                Resume(_routines[i]);
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine)
    {
        try
        {
            routine.Resume(time);
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Error($"A routine of {routine.Owner}", exception);
        }
    }
}
