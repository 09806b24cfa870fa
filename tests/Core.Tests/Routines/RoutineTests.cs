/*
 * Tests routines by the story they tell. Steps turns its arguments into a sequence that adds
 * letters to `_story` and yields everything else, and Run drives a routine to its end, adding a
 * bar after each step that leaves it unfinished. An expected text such as "ab|c" thus shows what
 * happened within which step. The executor test drives its routine by simulated frames instead of
 * Run.
 */
using System.Collections;
using Tovin.Generic.Routines;
using Parallel = Tovin.Generic.Routines.Parallel;
using Routine = Tovin.Generic.Routines.Routine;
using Wait = Tovin.Generic.Routines.Wait;

namespace Tunewick.Core.Tests;

public class RoutineTests
{
    private string _story = "";

    /// <summary>
    /// 42 costs no step, null costs one and Wait.Counts(2) costs two, which gives the single bar
    /// and then the double one.
    /// </summary>
    [Fact]
    public void NestedSequencesRunInPlaceAndUnknownYieldsAreIgnored() =>
        Assert.Equal("ab|cd||e", Run(new Routine(Steps('a', 42, Steps('b', null, 'c'), 'd', Wait.Counts(2), 'e'))));

    [Fact]
    public void BreakLeavesOnlyItsOwnSequenceAndGivesTheExitValue()
    {
        // The break ends the inner sequence before 'x', the outer one goes on to 'a', and the 5
        // still becomes the exit value of the whole routine.
        var routine = new Routine(Steps(Steps(Break.With(5), 'x'), 'a'));
        Assert.Equal("Routine is not finished", Assert.Throws<Exception>(() => routine.GetExitValue<int>()).Message);

        Assert.Equal("a", Run(routine));
        Assert.Equal(5, routine.GetExitValue<int>());
        Assert.Equal(5L, routine.GetExitValue<long>());
        Assert.Equal(5.0, routine.GetExitValue<double>());
        Assert.Equal(5, routine.GetExitValue<int?>());
        Assert.Equal("5", routine.GetExitValue<string>());

        var empty = Routine.Run(Steps(Break.With(null)));
        Assert.Equal(0, empty.GetExitValue<int>());
    }

    [Fact]
    public void ARoutineOutlastsItsChildrenUnlessTheyAreStopped()
    {
        var stopped = new Routine(Steps('x', null, 'y'));

        // The child takes its first step as soon as it is started, so 'a' comes before 'p'. The
        // parent's own sequence then ends, but the routine runs on until 'c'.
        Assert.Equal("ap|b|c", Run(new Routine(Steps(Parallel.Start(Steps('a', null, 'b', null, 'c')), 'p'))));
        Assert.Equal("x", Run(new Routine(Steps(Parallel.Start(stopped), Parallel.Stop(stopped)))));
    }

    [Fact]
    public void ASetRunsSideBySideAndAQueueInTurn()
    {
        Assert.Equal("ac|bd", Run(new RoutinesSet(Steps('a', null, 'b'), Steps('c', null, 'd'))));
        // The second sequence starts in the same step in which the first ends, hence "bc" with no
        // bar between.
        Assert.Equal("a|bc|d", Run(new RoutinesQueue(Steps('a', null, 'b'), Steps('c', null, 'd'))));
    }

    [Fact]
    public void TheExecutorStepsAtOnceAndThenEveryFrameEvenWhilePaused()
    {
        using var sim = new Simulation();
        Assert.Throws<InvalidOperationException>(() => RoutineExecutor.Instance);
        new Node("Executor").With(new RoutineExecutor()).Spawn();
        // Wait.Seconds still elapses at scale zero, but Wait.ScaledSeconds does not, so 'c' is
        // never told.
        Time.Scale = 0;

        RoutineExecutor.StartNewRoutine(Steps('a', Wait.Seconds(0.5f), 'b', Wait.ScaledSeconds(0.1f), 'c'));
        Assert.Equal("a", _story);
        sim.Run(1);

        Assert.Equal("ab", _story);
    }

    /// <summary>Tells the letters among the items, and yields the rest.</summary>
    private IEnumerator Steps(params object?[] items)
    {
        foreach (var item in items)
        {
            // Consecutive letters are told within one MoveNext; null is not a char, so it is
            // yielded.
            if (item is char letter)
            {
                _story += letter;
            }
            else
            {
                yield return item;
            }
        }
    }

    /// <summary>The letters told, with a bar between steps.</summary>
    private string Run(IRoutine routine)
    {
        _story = "";
        while (routine.MoveNext())
        {
            _story += '|';
        }

        return _story;
    }
}
