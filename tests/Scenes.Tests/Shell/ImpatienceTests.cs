/*
 * Sends taps, key presses and window changes at awkward moments, while panels are still opening or
 * closing. Each test brings a screen into a half-finished state with a short run, disturbs it, and
 * checks which panels or buttons remain. The waiting times are part of the tests: longer ones
 * would let the movement finish first.
 */
using Tovin.Playtest;
using Tovin.Tunewick;
using Tovin.UI;
using static Tovin.Scenes.Tests.Shell.ShellStories;

namespace Tovin.Scenes.Tests.Shell;

/// <summary>Fingers that do not wait for the screen.</summary>
public sealed class ImpatienceTests
{
    [Fact]
    public void TwoFingersOnACloseButtonCloseOnlyItsWindow() => FromMap((game, hub) =>
    {
        game.Tap("Level_button3");
        game.Run(1);
        // The position is taken while the button is still there. Both touches then land on the
        // same spot with no run between them, and the second must not reach the map or anything
        // else beneath.
        var close = Simulation.ScreenPositionOf(game.NodeNamed("Close")!);
        game.World.Post(new InputEvent.PointerDown(0, close));
        game.World.Post(new InputEvent.PointerUp(0, close));
        game.Tap(close);
        game.Run(1);

        Assert.Equal([hub._mapScreen.Name], hub.VisiblePanels());
    });

    [Fact]
    public void NothingAnswersUntilTheCurtainIsOpen() => FromMap((game, hub) =>
    {
        // A way out that is taken sooner gets no curtain, and so leaves the old screen open to more taps.
        game.Tap("FreePlay");
        var screen = game.WaitFor<FreeGameScreen>();
        game.Tap(screen.BackMap);
        game.Run(0.9);

        Assert.Null(game.NodeNamed("Girl0"));
    });

    [Fact]
    public void MinimisingOverATutorialHintWithdrawsTheQuestionWhetherToQuit() => GameApp.Play(game =>
    {
        var tutorial = game.WaitFor<TutorialZizOver>();
        game.Tap(tutorial._nextButton);
        game.Tap(tutorial._nextButton);
        game.RunUntil(() => tutorial.IsPaused);
        // Going back during the hint asks whether to quit. Minimising must replace that question
        // with the pause panel, so that the two never lie on top of each other.
        game.Back();
        game.MinimiseAndReturn();

        Assert.Equal(["RhythmTutorial", "Pause"], game.Find<GameplayInterface>()!.VisiblePanels());
    });

    [Fact]
    public void AFadedBriefingKeepsTapsOffTheMapUntilItHasClosedInAWindowOfAnyWidth() => FromMap((game, hub) =>
    {
        game.Tap("Level_button1");
        game.Run(1.1);
        game.Press(Key.Escape);
        game.Run(0.5);
        // The briefing is closing but still covers the map. The much wider window arrives at this
        // moment, and the cover must reach across it at once so that no map button can be tapped.
        game.World.Post(new InputEvent.Resized(2560, 1080));
        game.Step(2);

        Assert.DoesNotContain(hub._mapScreen.GetAllInChildren<Button>(), button => game.CanTap(button.Node));
    });
}
