using System.Runtime.CompilerServices;

namespace Tovin.Engine.Tests.Loop;

public sealed class BackgroundWorkTests
{
    [Fact]
    public async Task WorkUnderWayWhenTheGameEndsIsCancelledAndWhatItThrowsThenGoesNowhere()
    {
        var game = new Simulation();
        var background = game.World.Background;
        var outcome = background.Run<int>(async () =>
        {
            // A download that only notices the end when its socket gives up, with an error of its own.
            await Task.Delay(Timeout.Infinite, background.GameEnded).ContinueWith(_ => { });
            throw new IOException("The connection was reset");
        });

        game.Dispose();
        Assert.False(background.IsBusy);
        await Assert.ThrowsAsync<TaskCanceledException>(() => outcome);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AFaultThatNobodyObservedIsLoggedInALaterGameOnlyIfItIsNotTheBackgroundWorkOfAnEndedOne(
        bool isBackgroundWork, int logged)
    {
        EndAGameWithAFaultThatNobodyObserved(isBackgroundWork);

        using var later = new Simulation();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(logged, later.Errors.Count(error => error.Message.Contains("Lost on the way")));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void EndAGameWithAFaultThatNobodyObserved(bool isBackgroundWork)
    {
        using var game = new Simulation();
        var background = game.World.Background;

        // The fault comes in the last frame, so the code that awaits it is queued for a frame that never comes.
        Task<int> work = null!;
        game.World.Run(() => _ = Await(work = isBackgroundWork ? background.Run(Fail) : Task.Run(Fail)));
        Assert.True(SpinWait.SpinUntil(() => work.IsCompleted && !background.IsBusy, TimeSpan.FromSeconds(10)));

        static async Task Await(Task<int> work) => await work;

        static Task<int> Fail() => throw new IOException("Lost on the way");
    }
}
