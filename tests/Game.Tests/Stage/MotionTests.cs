/*
 * Checks components that change a node or picture over time, against a simulated world whose clock
 * moves only when a test calls Game.Run or Game.Step. Each test places a component with the
 * helpers of StageFixture, starts it, lets time pass and compares where it ended.
 */
using Tovin.Animation;
using Tovin.Engine;

namespace Tovin.Tests.Stage;

public class MotionTests : StageFixture
{
    [Fact]
    public void EachCallbackOfAnActionRunsOnce()
    {
        var graph = new AnimatorGraph();
        var (idle, action) = (graph.State("Idle"), graph.State("Action"));
        idle.To(action).When("Action");
        action.To(idle).AtEnd();
        var effect = Place(new SingleAnimationEffect(), new SingleActionAnimationController(), new Animator(graph));
        List<string> ends = [];
        Game.Step();

        foreach (var name in new[] { "first", "second" })
        {
            effect.Play(() => ends.Add(name));
            Game.Run(3);
        }

        Assert.Equal(["first", "second"], ends);
    }

    [Fact]
    public void AFadeWorksAgainAfterItWasReversed()
    {
        var fade = new TweenAlpha { _toAlpha = 0.2f, _tweenTime = 0.3f };
        var image = new Image();
        new RectNode("Picture").With(image, fade).Spawn();
        List<float> ends = [];
        fade.OnComplete(() => ends.Add(image.Alpha));

        foreach (var play in new Action[] { fade.Play, fade.PlayReverse, fade.Play })
        {
            play();
            // Outlasts the 0.3 tween, so each play finishes and records its alpha before the next
            // begins.
            Game.Run(0.5);
        }

        Assert.Equal([0.2f, 1, 0.2f], ends);
    }

    [Fact]
    public void ACyclingMoveStopsAndResetsWhenDisabledButOnlyAfterAMove()
    {
        var move = Place(
            new TweenPosition { _toPosition = new(9, 0, 0), _tweenTime = 1, _cycle = true, _resetOnDisable = true });
        move.Node.At(3, 0);
        // Nothing has moved yet, so this round of disabling must leave x at 3, which is also where
        // the later reset has to return.
        move.Enabled = false;
        move.Enabled = true;

        move.Tween();
        // One and a half passes put x between 3 and 9; a move that ended after one pass would
        // stand at 9.
        Game.Run(1.5);
        Assert.InRange(move.Node.Position.X, 4, 8);
        move.Enabled = false;
        Game.Run(0.7);

        Assert.Equal(3, move.Node.Position.X);
    }

    [Fact]
    public void ADoorSwingsInItsOwnFrameUnderATurnedParent()
    {
        var door = new AnimationRotation { _deltaRotation = new Vector3(0, 0, 40) };
        door._component = door;
        new Node("House").Turned(90).With(new Node("Door").Turned(10).With(door)).Spawn();
        Game.Step();

        // Angles are local: opening adds 40 to the door's own 10, and the parent's 90 must not
        // enter.
        foreach (var (isOpen, degrees) in new[] { (true, 50), (false, 10) })
        {
            door.Play(isOpen);
            Game.Run(0.5);
            Assert.Equal(degrees, door.Node.LocalEulerAngles.Z, 0.01f);
        }
    }

    [Fact]
    public void APointerFollowsItsOriginAndComplainsWithoutOne()
    {
        var pointer = Place(new ApplyTransform());
        // Two frames lack an origin, yet AssertOneError accepts a single entry, so the complaint
        // must not repeat.
        Game.Step(2);
        pointer.Origin = new Node("Origin").At(4, 5).Scaled(2).Spawn();
        Game.Step();

        Assert.Equal(pointer.Origin.WorldMatrix, pointer.Node.WorldMatrix);
        AssertOneError("Origin transform not set");
    }
}
