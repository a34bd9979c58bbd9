/*
 * Takes a routine's first step at once in Start and the later ones in Resume, as they fall due.
 */
namespace Riverlodge.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Stop(Component component, string name)
    {
        foreach (var routine in _routines)
        {
            if (routine.Component == component && routine.Name == name)
                routine.Stop();
        }
    }

    public void Resume()
    {
        // The count is read afresh, as a step may start routines; those slept this frame, so they
        // are not due.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue)
                _routines[i].Step();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
