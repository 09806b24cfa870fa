using System.Collections;
using System.Runtime.CompilerServices;
using Tovin.Generic.Monads;

namespace Tovin.Generic.Routines;

/// <summary>Steps its routines one after another; the next starts in the step in which one ends.</summary>
public class RoutinesQueue : StepSequence, IRoutine
{
    private readonly Queue<IRoutine> _queue = new();

    public RoutinesQueue(params IEnumerable<IEnumerator> routines) => Enqueue(routines);

    public bool IsStarted { get; private set; }

    public bool IsFinished { get; private set; }

    public object? ExitValue => null;

    // A set is a sequence of routines too, but is meant as one.
    [OverloadResolutionPriority(1)]
    public RoutinesQueue Enqueue(IEnumerator routine)
    {
        _queue.Enqueue(routine.AsRoutine());
        return this;
    }

    public RoutinesQueue Enqueue(IEnumerable<IEnumerator>? routines)
    {
        routines.ForEach(routine => Enqueue(routine));
        return this;
    }

    public void Clear() => _queue.Clear();

    public void Break() => Clear();

    public override bool MoveNext()
    {
        IsStarted = true;
        while (_queue.TryPeek(out var head))
        {
            IsFinished = false;
            if (head.MoveNext())
            {
                break;
            }

            // The head may have cleared the queue as it ended.
            if (_queue.FirstOrDefault() == head)
            {
                _queue.Dequeue();
            }
        }

        IsFinished = _queue.Count == 0;
        return !IsFinished;
    }
}
