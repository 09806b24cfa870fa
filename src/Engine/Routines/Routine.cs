/*
 * Drives an iterator by hand, with the sequences nested in it on a stack. Begin runs it to its
 * first wait; after that Resume is called with a phase and advances only if IsDue accepts it.
 * Advance records the yielded value, its deadline and the frame, which IsDue then checks.
 * Finishing, stopping and failing all clear IsRunning, by which the runner drops the routine.
 */
using System.Collections;

namespace Tovin.Engine;

/// <summary>A running sequence of steps; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = [];
    private object? _awaited;
    private double _deadline;
    private int _yieldedInFrame;

    internal Routine(IEnumerator steps, Component? owner)
    {
        _stack.Push(steps);
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// Goes on if the wait is over. The phase is one of the two fixed waits, or null for the routine step.
    /// </summary>
    internal void Resume(Wait? phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue(Wait? phase)
    {
        // The two fixed waits are matched by identity, so each is due only in its own phase, and
        // other waits only in the null phase.
        if (phase is not null || _awaited == Wait.EndOfFrame || _awaited == Wait.FixedStep)
        {
            return _awaited == phase;
        }

        // The order matters: an ended routine releases its waiter even in the frame of the yield,
        // while the rest wait for the frame count to change.
        return _awaited switch
        {
            Routine other => !other.IsRunning,
            _ when _yieldedInFrame == Time.FrameCount => false,
            Wait wait => wait.IsOver(_deadline),
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    /// <summary>
    /// GetResult rethrows the exception of a faulted or cancelled task, which ends the routine
    /// through Fail.
    /// </summary>
    private void Advance()
    {
        (_awaited as Task)?.GetAwaiter().GetResult();
        // Entering a nested sequence or returning from one costs no frame, as the loop runs on
        // until something else is yielded.
        while (IsRunning && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                _deadline = (_awaited as Wait)?.Deadline() ?? 0;
                _yieldedInFrame = Time.FrameCount;
                return;
            }
        }

        Stop();
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, $"Routine of {Owner?.ToString() ?? "the world"}");
    }
}
