/*
 * Checks what moves the view: the rig that focuses a slot, the field of view, the layers that
 * follow the phone's tilt, the decorations lent to a stage set, and the gyroscope camera. Each
 * test places its components, feeds in a window size, a sensor reading or a change of nodes, and
 * lets frames pass before it looks at the result.
 */
using Tovin.CameraControllers;
using Tovin.CameraTools;
using Tovin.Engine;
using Tovin.Paralax;

namespace Tovin.Tests.Stage;

public class CameraTests : StageFixture
{
    [Fact]
    public void TheRigFramesASlotAndReturnsToTheWorldsOrigin()
    {
        var rig = new CameraController();
        var node = new Node("Rig") { LocalEulerAngles = new Vector3(10, 0, 0) }.At(0, 1.2f, -8).With(rig).Spawn();
        var slot = new CustomizationSlot { _positionFocusSlot = new(1, 0.5f, -2), _angularFocusSlot = new(5, -15, 0) };
        Place(slot).Node.At(10, 99, 99);

        rig.FocusDefault();
        rig.FocusSlot(slot.CustomizationSlotId, [slot]);
        Game.Run(0.5);
        // Height and depth are the rig's own plus the slot's focus offset: 1.2 + 0.5 = 1.7 and -8
        // - 2 = -10. The slot's own 99s must not enter. The angles add up too: 10 + 5 = 15, and 0
        // - 15 reads as 345.
        AssertNear(new Vector3(6.68f, 1.7f, -10), node.Position);
        AssertNear(new Vector3(15, 345, 0), node.LocalEulerAngles);

        rig.FocusDefault();
        Game.Run(0.5);
        // The default position is the origin and not the place where the rig began, while the
        // default angle is the one it began with.
        AssertNear(Vector3.Zero, node.Position);
        AssertNear(new Vector3(10, 0, 0), node.LocalEulerAngles);
    }

    /// <summary>
    /// Read as vertical angles, the first two keep the same width in view: tan(22.09 / 2) * 16/9
    /// and tan(49.66 / 2) * 3/4 are both about 0.347. The tall window would need about 63 degrees
    /// and is held at 58.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 22.09f)]
    [InlineData(768, 1024, 49.66f)]
    [InlineData(1080, 1920, 58)]
    public void TheFieldOfViewFollowsTheShapeOfTheWindow(int width, int height, float degrees)
    {
        var camera = Place(new Camera(), new FOVController());
        Game.Step();
        Game.World.Post(new InputEvent.Resized(width, height));
        Game.Step();

        Assert.Equal(degrees, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void TiltTurnsALayerWithoutOvershootingAndIgnoresTremors()
    {
        Container.RegisterInstance(Place(new ParalaxValueController { _paralaxProgress = 0.85f }));
        var layer = Place(new ParalaxController { _deltaValue = 8 });

        Game.Host.Phone.Acceleration = new Vector3(0.8f, 0, 0);
        Game.StepBy(0.2);
        Assert.Equal(1, layer.ParalaxValueController.ParalaxProgress);
        Game.Host.Phone.Acceleration = new Vector3(0.47f, 0, 0);
        Game.Run(1);
        // 352 is -8, the full _deltaValue at a progress of 1. The progress therefore stopped at 1
        // in the long frame and did not follow the reading down to 0.47.
        AssertNear(new Vector3(0, 352, 0), layer.Node.LocalEulerAngles);
    }

    [Fact]
    public void DecorationsOutliveTheirStageSetAndFindTheNextAfterAPause()
    {
        var decor = new Node("Decor").At(1, 2);
        var control = Place(new ParalaxParentControl { _childs = [decor] }, decor).Node;
        Node NewSet() => new Node("Set").With(new ParalaxParentTrigger()).Spawn(control);

        var first = NewSet();
        Game.Step(3);
        Assert.Equal(first, decor.Parent);
        // The decoration has to be moved out before its parent is gone. The turn would shift it if
        // it came back with its world position instead of its own local one.
        first.Turned(20).Destroy();
        Game.Step();
        Assert.Equal(control, decor.Parent);

        // The second set appears while the control is off, so the control has to find it after
        // being switched on again.
        control.Active = false;
        var second = NewSet();
        control.Active = true;
        Game.Step(3);
        Assert.Equal(second, decor.Parent);
        AssertNear(new Vector3(1, 2, 0), decor.Position);
    }

    [Fact]
    public void AControlThatIsSwitchedOffTakesItsDecorationsBackAndLendsThemAgainWhenOn()
    {
        var decor = new Node("Decor").At(1, 2);
        var control = Place(new ParalaxParentControl { _childs = [decor] }, decor);
        var set = new Node("Set").With(new ParalaxParentTrigger()).Spawn(control.Node).Turned(20);
        Game.Step(3);

        control.Enabled = false;
        // Checked without a frame in between: the decorations come back at once, while lending
        // them again takes a few frames.
        Assert.Equal((control.Node, new Vector3(1, 2, 0)), (decor.Parent, decor.Position));
        control.Enabled = true;
        Game.Step(3);
        Assert.Equal(set, decor.Parent);
    }

    [Fact]
    public void TheGyroscopeSwingsTheCameraRoundItsTargetWithinTheLimit()
    {
        var parallax = Place(new ParallaxController { TargetDistance = 5 });
        var camera = parallax.Node;
        Game.Step(2);
        Assert.Equal((true, Vector3.Zero), (Game.Host.Phone.IsGyroscopeOn, camera.Position));

        // A distance set while the camera is switched off is the one that it circles at once.
        parallax.Enabled = false;
        parallax.TargetDistance = 3;
        Assert.False(Game.Host.Phone.IsGyroscopeOn);
        parallax.Enabled = true;

        // The phone turns 39 degrees in steps of one, but the camera stops short of 10. The point
        // 3 units down its local -Z stays where it was, so the camera circles that point and does
        // not merely turn.
        for (var degrees = 0; degrees < 40; degrees++)
        {
            Game.Host.Phone.Attitude = Euler.ToRotation(new Vector3(0, -degrees, 0));
            Game.Step();
        }

        Assert.InRange(camera.LocalEulerAngles.Y, 9, 10);
        AssertNear(new Vector3(0, 0, -3), camera.ToWorld(new Vector3(0, 0, -3)));
    }
}
