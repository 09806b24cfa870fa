/*
 * Checks that timers and R3 observables follow the simulated world's time, and that their
 * exceptions end up in the game's error list instead of stopping the frame.
 */
using R3;

namespace Tovin.Engine.Tests;

public sealed class TimerTests
{
    [Fact]
    public void ALongFrameDeliversTheTicksOfAllTimersInOrderEachAtItsDueTime()
    {
        using var game = new Simulation();
        var timeline = game.World.Timeline;
        var ticks = new List<string>();
        new TickTimer(timeline, () => ticks.Add($"a{timeline.Now * 100:0}")).Start(0.1, 0.3);
        new TickTimer(timeline, () => ticks.Add($"b{timeline.Now * 100:0}")).Start(0.25, 0.25);
        new TickTimer(timeline, () => throw new InvalidOperationException()).Start(0.2);
        // One frame covers many due times. Timer a is due at 0.1, 0.4 and 0.7, b at 0.25 and 0.5;
        // its next, 0.75, lies beyond 0.72. Inside a callback Now is the due time, not the frame's
        // end.
        game.StepBy(0.72);

        Assert.Equal(["a10", "b25", "a40", "b50", "a70"], ticks);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void ObservablesFollowTheWorldsClockAndFramesAndLogTheirErrors()
    {
        using var game = new Simulation();
        var seen = new List<int>();
        Observable.EveryValueChanged(game, _ => Time.FrameCount / 30).Subscribe(seen.Add);
        Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => throw new InvalidOperationException("late"));
        game.Run(0.9);
        Assert.Empty(game.Errors);

        game.Run(0.2);
        Assert.Equal("late", Assert.Single(game.Errors).Message);
        Assert.Equal([0, 1, 2], seen);
    }
}
