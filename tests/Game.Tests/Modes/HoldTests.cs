/*
 * Checks that a hold's progress is the time fed to DoProgress over Duration, capped at 1.
 */
using Tovin.Tunewick.Data;

namespace Tovin.Game.Tests.Modes;

public sealed class HoldTests
{
    [Fact]
    public void AHoldHeldThroughALongFrameIsWholeAndNoMore()
    {
        var hold = new SlideUserAction
        {
            Duration = 2,
            TapMap = new TapMap { PartLength = 1 },
            ActionState = ActionStates.ReadyToInteraction,
            IsProgressPaused = false,
        };

        hold.DoProgress(1.5f);
        Assert.Equal(0.75f, hold.Progress);
        // 1.5 + 1 makes 2.5 of 2, which would be 1.25 without the cap.
        hold.DoProgress(1);
        Assert.Equal(1, hold.Progress);
    }
}
