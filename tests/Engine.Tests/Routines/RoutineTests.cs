/*
 * Runs routines and tasks on a simulated world with frames of 0.1 seconds. Counting raises a
 * shared counter at its start and after each wait, so the number of steps shows how far a routine
 * has come. A routine belongs to a component, whose node's state decides whether it goes on.
 */
using System.Collections;

namespace Tovin.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Simulation _game = new() { FrameLength = 0.1 };
    private readonly Component _owner;
    private int _steps;

    public RoutineTests() => _owner = new Node("owner").Spawn().Add<SortGroup>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndNests()
    {
        // Without waits the routine finishes inside the call, which then returns null; the counter
        // is at 1.
        Assert.Null(_owner.StartRoutine(Counting()));

        var routine = _owner.StartRoutine(Counting(Counting([null]), Wait.Seconds(0.25)));
        // Outer and nested routine each ran to their first wait: 1 + 2 = 3. The first frame ends
        // the null wait and resumes the outer one, giving 5; the 0.25 seconds from there end in
        // the fourth frame.
        Assert.Equal(3, _steps);
        _game.Step(3);
        Assert.Equal(5, _steps);
        _game.Step();

        Assert.Equal(6, _steps);
        Assert.False(routine!.IsRunning);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsEnd()
    {
        Time.Scale = 0;
        var waits = new[] { Wait.Seconds(0.1), Wait.FixedStep, Wait.RealSeconds(0.1), Wait.EndOfFrame };
        var routines = waits.Select(wait => _owner.StartRoutine(Counting(wait))!).ToList();

        _game.Run(1);

        Assert.Equal([true, true, false, false], routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        _owner.StartRoutine(Counting(null, null));
        _owner.Enabled = false;
        _game.Step();
        _owner.Node.Active = false;
        _owner.Node.Active = true;
        _game.Step(3);

        // One step at the start and one while disabled. Switching the node off ended the routine,
        // and switching it on again does not revive it.
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void TasksResumeInAFrameAndTheirFaultsAreLogged()
    {
        var signal = new TaskCompletionSource();
        async Task FailLater()
        {
            await signal.Task;
            throw new InvalidOperationException("late");
        }

        // Started inside the world, the task resumes in a later frame and not within SetResult,
        // which is why no error shows yet.
        _game.World.Run(() => FailLater().Forget());
        signal.SetResult();
        Assert.Empty(_game.Errors);
        _game.Step(2);

        Assert.Equal("late", Assert.Single(_game.Errors).Message);
    }

    private IEnumerator Counting(params object?[] waits)
    {
        _steps++;
        foreach (var wait in waits)
        {
            yield return wait;
            _steps++;
        }
    }
}
