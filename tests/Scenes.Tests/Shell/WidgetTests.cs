/*
 * Tests interface pieces by what they report over time: a button listener with two pointers, a
 * curtain that closes and opens, and the intro that replaces the game's interface. The listener
 * runs in a bare Simulation on a canvas built here, while the other two run in a saved game and
 * use its hub. Counters filled from callbacks show how often something happened.
 */
using Tovin.Playtest;
using Tovin.Scenes.Tests.Modes;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Shell;

public sealed class WidgetTests
{
    [Fact]
    public void AListenerReportsEveryFrameOfAPressAndItsReleaseOnceUnlessItWantsToBeAlone()
    {
        using var game = new Simulation();
        var (lone, other) = (new ButtonListener { _isMultiTouch = false }, new ButtonListener());
        // At 200 wide and 600 apart the two spots do not overlap, so a pointer touches one of them
        // alone.
        var (left, right) = (Spot(lone).At(-300, 0), Spot(other).At(300, 0));
        new RectNode("UI").With(new Canvas(), left, right).Spawn();
        var (downs, ups) = (0, 0);
        lone.BtnDown += _ => downs++;
        lone.BtnUp += _ => ups++;
        game.Step();

        game.World.Post(new InputEvent.PointerDown(1, Simulation.ScreenPositionOf(left)));
        game.Step(3);
        game.World.Post(new InputEvent.PointerDown(2, Simulation.ScreenPositionOf(right)));
        game.Step(3);
        // The first three frames of the press are reported one by one. Once a second pointer is
        // down elsewhere, the lone listener goes quiet, so the count stays 3 for the next three
        // frames.
        Assert.Equal((3, 0), (downs, ups));

        game.World.Post(new InputEvent.PointerUp(1, Simulation.ScreenPositionOf(left)));
        game.World.Post(new InputEvent.PointerUp(2, Simulation.ScreenPositionOf(right)));
        game.Step(3);
        // The lone listener still reports its release once. The count of pressed buttons is
        // static, shared by the listeners, so it has to return to zero or it would carry over.
        Assert.Equal((3, 1, 0), (downs, ups, ButtonListener.CountDownBtn));
    }

    [Fact]
    public void ACurtainCallsBackOnceWhileItIsShutAndOpensAgain() => new SavedGame().Play((game, hub) =>
    {
        var curtain = new CurtainController();
        var (left, right) = (new RectNode("Left").Scaled(-1, 1), new RectNode("Right"));
        new RectNode("Curtain").With(curtain, left, right).Spawn(hub.Node);
        game.Step();
        List<float> gaps = [];
        // The gap is measured inside the callback, at the moment of closing; a single entry near 0
        // proves one call with the halves together.
        curtain.CloseOpenCurtain(() => gaps.Add(right.Position.X - left.Position.X));
        game.Run(3);

        Assert.Equal(0, Assert.Single(gaps), 0.01);
        // Opened again, the halves stand one full design width apart.
        Assert.Equal(Canvas.DesignSize.X, MathF.Abs(right.Position.X - left.Position.X), 0.01);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIntroShowsOnlyOnceViewedAndEndsByItselfEitherWay(bool wasViewed) => new SavedGame().Play((game, hub) =>
    {
        if (wasViewed)
        {
            // Has to be stored before the intro opens, as that is when the two cases part.
            game.World.Settings.SetInt("IntroViewed", 1);
        }

        var template = new IntroMovieInterface();
        new RectNode("Intro").With(template);
        hub.UIController.OpenInterface(template, withFader: true, callback: null);
        // The old interface is still there after 0.9 seconds and gives way by 1.1, as the fader
        // covers the change.
        game.Run(0.9);
        Assert.True(hub.Exists());
        game.Run(0.2);

        // Looked up afresh, since the hub and its controller are replaced along with the old
        // interface.
        var intro = (IntroMovieInterface)game.Find<UIController>()!.LastOpenedInterface!;
        var ends = 0;
        intro.Completed += () => ends++;
        game.Run(2);
        // Completed comes once in both cases; what differs is whether the intro's node is active,
        // which it is just when the setting was stored.
        Assert.Equal((wasViewed, 1, false), (intro.Node.Active, ends, hub.Exists()));
        Assert.False(intro.UIController.FaderIsVisible);
    });

    private static RectNode Spot(ButtonListener listener) =>
        new RectNode("Spot").Sized(200, 200).With(new HitArea(), listener);
}
