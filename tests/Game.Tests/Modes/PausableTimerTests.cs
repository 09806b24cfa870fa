/*
 * Drives PausableTimer on simulated time to check when it ticks around a pause and that Dispose
 * silences it for good. The frames are stepped by hand, so the due times can be worked out
 * exactly.
 */
using Tovin.Engine;

namespace Tovin.Game.Tests.Modes;

public sealed class PausableTimerTests
{
    [Fact]
    public void OnlyRunningTimeCountsAndADisposedTimerStaysSilent()
    {
        using var game = new Simulation { FrameLength = 0.07 };
        using var timer = new PausableTimer(2);
        List<double> ticks = [];
        timer.Elapsed += () => ticks.Add(Math.Round(game.World.Timeline.Now, 3));

        // Four frames use 0.28 s of the 500 ms delay. The pause lasts 7 s, so the remaining 0.22 s
        // ends at 7.5, and the 2 s interval gives 9.5. Neither is a multiple of 0.07: a tick sees
        // its due time, not a frame's.
        timer.Start(500);
        game.Step(4);
        timer.Pause();
        game.Step(100);
        timer.Unpause();
        game.Step(40);
        timer.Dispose();
        timer.Pause();
        timer.Unpause();
        game.Step(100);

        Assert.Equal([7.5, 9.5], ticks);
    }

    [Fact]
    public void ATimerDisposedWhilePausedIsNotWokenByAResume()
    {
        using var game = new Simulation();
        using var timer = new PausableTimer(2);
        var ticks = 0;
        timer.Elapsed += () => ticks++;

        timer.Start(500);
        timer.Pause();
        timer.Dispose();
        timer.Unpause();
        game.Run(10);

        Assert.Equal((0, false), (ticks, timer.Enabled));
    }

    [Fact]
    public void ATickThatIsDueWhenThePauseLandsComesOnceOnResume()
    {
        using var game = new Simulation();
        using PausableTimer pauser = new(100), timer = new(2);
        var ticks = 0;
        pauser.Elapsed += timer.Pause;
        timer.Elapsed += () => ticks++;

        // The pauser must start first: both ticks are due at 0.5 s, and its own has to run before
        // the one that it holds back.
        pauser.Start(500);
        timer.Start(500);
        game.Run(10);
        Assert.Equal(0, ticks);

        timer.Unpause();
        game.Step(2);
        Assert.Equal(1, ticks);
    }
}
