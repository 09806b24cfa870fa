using System.Collections;
using System.Runtime.CompilerServices;
using Tovin.Generic.Monads;

namespace Tovin.Generic.Routines;

/// <summary>Steps its routines one after another; the next starts in the step in which one ends.</summary>
public class RoutinesQueue : StepSequence, IRoutine
{
    private readonly Queue<IRoutine> _queue = new();
    private bool _started;
    private bool _finished;

    public RoutinesQueue(params IEnumerable<IEnumerator> routines) => Enqueue(routines);

    public bool IsStarted => _started;

    public bool IsFinished => _finished;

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
        _started = true;
        while (_queue.TryPeek(out var head))
        {
            _finished = false;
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

        _finished = _queue.Count == 0;
        return !_finished;
    }
}
