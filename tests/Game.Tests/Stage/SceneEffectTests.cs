/*
 * Checks effects that scroll, tint, hide or switch what is on the stage, and an animator state
 * that raises events. Tests place an effect beside the surface, camera or slot it works on,
 * advance the simulated clock and read the result from the surface offset, the draw list or a
 * node's Active flag. The expected numbers depend on the exact time advanced, so a change to a run
 * or frame length needs new ones.
 */
using Qz.FX;
using Tovin.Brassel.ArtTools;
using Tovin.Engine;
using Tovin.Manipulation.Drop;

namespace Tovin.Tests.Stage;

public class SceneEffectTests : StageFixture
{
    private readonly Surface _surface = new();

    /// <summary>
    /// Pairs a component's type name with the offset expected after 0.5. For BaseTextureAnimator, a
    /// speed of (0.5, -1) times 0.5 gives (0.25, -0.5). The name must match exactly one component
    /// in the test's array, or Single throws.
    /// </summary>
    public static TheoryData<string, float, float> Scrollers => new()
    {
        { nameof(AnimateUV), 1, 0 },
        { nameof(BaseTextureAnimator), 0.25f, -0.5f },
        { nameof(WaterControllerSimple), 0, 0.276f },
        { nameof(UVAnimation), 0.25f, 0.25f },
        { nameof(UVAnimationMulti), 0.75f, 0 },
    };

    [Theory]
    [MemberData(nameof(Scrollers))]
    public void APictureHasMovedAfterHalfASecond(string kind, float x, float y)
    {
        var driver = new Node("Driver").At(-0.05f, 0).Turned(30);
        SurfaceAnimator[] all =
        [
            new AnimateUV { _PositionX = Curve.Between(0, 0.5f), _speed = 4, _scale = 2 },
            new BaseTextureAnimator { OffsetSpeed = new Vector2(0.5f, -1) },
            new WaterControllerSimple(),
            new UVAnimation { _animatedNode = driver },
            new UVAnimationMulti
            {
                _animatedNode = driver,
                _attribute = UVAnimationMulti.AnimatedAttribute.RotateZ,
                _posXScale = 0.1f,
            },
        ];
        Place(_surface, all.Single(scroller => scroller.GetType().Name == kind));
        Game.Run(0.5);

        AssertNear(new Vector3(x, y, 0), new Vector3(_surface.Main.Offset, 0));
    }

    [Fact]
    public void AFlipBookHoldsItsFirstCellTwiceAndThenGoesRound()
    {
        var book = Place(
            new uv_scroll_addictiveTexture { _NumberOfColumns = 2, _NumberOfRows = 2, _WaitTime = 0.1f }, _surface);
        List<Vector2> shown = [];
        for (var i = 0; i < 6; i++)
        {
            // A frame slightly longer than the 0.1 wait lets each step turn the page without
            // hanging on rounding.
            Game.StepBy(0.11);
            shown.Add(_surface[uv_scroll_addictiveTexture._NameOfTheTexture].Offset);
        }

        // In a 2 by 2 sheet a column or row is 0.5 wide, so the six steps show cells 0, 0, 1, 2, 3
        // and 0 again.
        Assert.Equal([new(0, 0), new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f), book.GetOffsetForPos(0)], shown);
    }

    [Fact]
    public void FogTintsWhatIsFarAndAnOverlayIsDrawnLast()
    {
        Place(new Camera(), new FogController { _ChangeFog = true, _FogColor = Color.Red, _FogStart = 10, _FogEnd = 20 });
        Sprite picture = new(new Bitmap(1, 1));
        Place(new Cutout(picture)).Node.At(0, 0, -5);
        _surface.Main.Sprite = picture;
        // Shifting by half a picture makes the surface come out as two quads, which is why red is
        // expected twice.
        _surface.Main.Offset = new Vector2(0.5f, 0);
        // At 30 away it lies beyond the fog's end and is the farthest thing here, so only its
        // queue can place it after the cutout.
        Place(_surface, new RenderOrder { RenderQueue = RenderQueue.Overlay }).Node.At(0, 0, -30);
        Game.Run(0.2);

        var quads = Game.World.DrawList.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        Assert.Equal([Color.White, Color.Red, Color.Red], quads);
    }

    [Fact]
    public void ChildrenHideWhileTheCameraIsInside()
    {
        var camera = Place(new Camera(), new Collider { Size = Vector3.One });
        Container.RegisterInstance(camera);
        Place(new EnabligObject(), new Collider { Size = Vector3.One }, new Node("Wall").As(out var wall));

        // Two unit boxes reach 0.5 each, so at a distance of 1 they just touch, which still counts
        // as inside; at 1.1 they are apart.
        foreach (var (z, shows) in new[] { (1, false), (1.1f, true) })
        {
            camera.Node.At(0, 0, z);
            Game.Step();
            Assert.Equal(shows, wall.Active);
        }
    }

    [Fact]
    public void ATogglePictureFollowsItsSlot()
    {
        var element = new Element { obj = Place(new SpawnSlot()), stateOn = new Node("On"), stateOff = new Node("Off") };
        Place(new ToggleObject { _elements = [element] });
        Game.Step();

        element.obj.Accept(Make("Toy"));
        Assert.Equal((true, false), (element.stateOn.Active, element.stateOff.Active));
        // No frame runs between this and the check, so the pictures must change within the call
        // itself.
        element.obj.Reject();
        Assert.Equal((false, true), (element.stateOn.Active, element.stateOff.Active));
    }

    [Fact]
    public void AStateReportsEveryFrameOfItsChosenTenth()
    {
        var graph = new AnimatorGraph();
        graph.State("Idle").With(() => new AnimatorStateEvents { _normTimeToGenerateEvent = 0.5f });
        var frames = 0;
        Place(new Animator(graph)).Behaviours<AnimatorStateEvents>().Single().FrameReached += () => frames++;
        Game.FrameLength = 0.035;
        Game.Run(2);

        // The window is 0.1 long and frames are 0.035 apart, so three fall in it. The run
        // continues well past it, which shows that the count then stays put.
        Assert.Equal(3, frames);
    }
}
