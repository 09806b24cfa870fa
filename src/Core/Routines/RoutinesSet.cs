using System.Collections;
using System.Runtime.CompilerServices;
using Tovin.Generic.Monads;

namespace Tovin.Generic.Routines;

/// <summary>Steps its routines side by side and drops those that have finished.</summary>
public class RoutinesSet : StepSequence, IRoutine, IEnumerable<IRoutine>
{
    private readonly List<IRoutine> _routines = [];
    private bool _isStarted;
    private bool _isFinished;

    public RoutinesSet(params IEnumerable<IEnumerator> routines) => Add(routines);

    public bool IsStarted => _isStarted;

    public bool IsFinished => _isFinished;

    public bool IsEmpty => _routines.Count == 0;

    public object? ExitValue => null;

    // A set is a sequence of routines too, but is meant as one.
    [OverloadResolutionPriority(1)]
    public IRoutine Add(IEnumerator routine)
    {
        _routines.Add(routine.AsRoutine());
        _isFinished = false;
        return _routines[^1];
    }

    public void Add(IEnumerable<IEnumerator>? routines) => routines.ForEach(routine => Add(routine));

    public void Remove(IRoutine routine) => _routines.Remove(routine);

    public void Break() => throw new NotImplementedException();

    public override bool MoveNext()
    {
        _isStarted = true;

        // A copy, because a routine may add to the set or remove from it.
        foreach (var routine in _routines.ToArray())
        {
            routine.MoveNext();
        }

        _routines.RemoveAll(routine => routine.IsFinished);
        _isFinished = IsEmpty;
        return !_isFinished;
    }

    public IEnumerator<IRoutine> GetEnumerator() => _routines.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
