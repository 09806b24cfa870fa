using System.Collections;

namespace Tovin.Engine;

public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    /// <summary>Starts a routine; one without an owner runs until it ends or is stopped.</summary>
    public Routine? Start(IEnumerator steps, Component? owner = null)
    {
        // Listed before its first step, which may already deactivate the owner.
        var routine = new Routine(steps, owner);
        _routines.Add(routine);
        routine.Begin();
        return routine.IsRunning ? routine : null;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Run(Wait? phase)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(phase);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
