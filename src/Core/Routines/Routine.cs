using System.Collections;

namespace Tovin.Generic.Routines;

/// <summary>
/// Runs a sequence, which may yield null to end the step; another sequence, a task, a scene load or a download to wait
/// for it; a <see cref="Routines.Break"/> or a <see cref="Parallel"/>. Anything else, even an engine wait, is ignored.
/// </summary>
public class Routine : StepSequence, IRoutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private bool _finished;
    private bool _started;
    private object? _exitValue;
    private RoutinesSet? _coroutines;

    public Routine()
    {
    }

    public Routine(IEnumerator routine) => _stack.Push(routine);

    public bool IsStarted => _started;

    public bool IsFinished => _finished;

    public object? ExitValue => _exitValue;

    /// <summary>Creates a routine and takes its first step.</summary>
    public static Routine Run(IEnumerator routine)
    {
        var started = new Routine(routine);
        started.MoveNext();
        return started;
    }

    /// <summary>Adds a child that runs alongside. This routine is not finished until its children are.</summary>
    public IRoutine AddCoroutine(IRoutine routine) => (_coroutines ??= []).Add(routine);

    public void Break() => (_coroutines, _finished) = (null, true);

    public override bool MoveNext()
    {
        _started = true;
        if (_finished)
        {
            return false;
        }

        if (_stack.Count > 0)
        {
            Execution();
        }
        else
        {
            _coroutines?.MoveNext();
        }

        _finished |= _stack.Count == 0 && _coroutines is not { IsFinished: false };
        return !_finished;
    }

    public override string ToString() => $"{GetType().Name}{_stack.FirstOrDefault()}";

    /// <summary>One step of the sequences: the children are stepped again each time the top sequence is advanced.</summary>
    private void Execution()
    {
        do
        {
            _coroutines?.MoveNext();
        }
        while (AdvanceTop() && _stack.Count > 0);
    }

    /// <returns>Whether this step has more to do.</returns>
    private bool AdvanceTop()
    {
        var top = _stack.Peek();
        if (!top.MoveNext())
        {
            _stack.Pop();
            return true;
        }

        switch (top.Current)
        {
            case null:
                return false;
            case Task task:
                _stack.Push(Wait.Until(() => task.IsCompleted));
                break;
            case SceneLoad load:
                _stack.Push(Wait.Until(() => load.IsDone));
                break;
            case HttpTransfer transfer:
                _stack.Push(Wait.Until(() => transfer.Completion.IsCompleted));
                break;
            case IEnumerator nested:
                _stack.Push(nested);
                break;
            case Break exit:
                _exitValue = exit.Value;
                _stack.Pop();
                break;
            case Parallel { IsStart: true } start:
                AddCoroutine(start.Routine);
                break;
            case Parallel stop:
                _coroutines?.Remove(stop.Routine);
                break;
        }

        return true;
    }
}
