/*
 * Checks the parts that the player taps, drags and drops on, from single detectors to controllers
 * that switch whole groups off. Tests call the handlers directly, such as OnTap, OnDragOver or
 * Accept, instead of sending touches. They then let game time pass where a lock, a delay or a
 * physics contact is involved.
 */
using System.Globalization;
using Tovin.Engine;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drag;
using Tovin.Manipulation.Drop;
using Tovin.Manipulation.FreeSpace;
using Tovin.Manipulation.Handles;
using Tovin.Manipulation.Routers;
using Tovin.Manipulation.StatesContainers;
using Tovin.Manipulation.Tap;

namespace Tovin.Tests.Stage;

public class InteractionTests : StageFixture
{
    [Fact]
    public void SwitchingOffNestsAndSparesHeldItemsAndNestedControllers()
    {
        Collider own = new(), held = new(), nested = new();
        var controller = Place(
            new StaticObject(),
            new Node("Button").With(new TapDetector(), own, new Node("Item").With(new MovableObject(), held)),
            new Node("Drawer").With(new StaticObject(), new TapDetector(), nested));

        // Enabling something that is not switched off must not be saved up. If it were, this call
        // and the later one would cancel both switch-offs, and the collider would be on too early.
        controller.EnableInteractiveObjects();
        controller.DisableInteractiveObjects();
        controller.DisableInteractiveObjects();
        controller.EnableInteractiveObjects();
        // Two switch-offs need two switch-ons. The held item and the nested controller are not the
        // outer controller's to switch, so their colliders stay on throughout.
        Assert.Equal((false, true, true), (own.Enabled, held.Enabled, nested.Enabled));
        controller.EnableInteractiveObjects();
        Assert.True(own.Enabled);
    }

    [Fact]
    public void ACupIsFilledAtATapAndPouredIntoAnother()
    {
        var tap = new WaterSource { _liquid = LiquidContainer.Liquid.Tea };
        new Node("Samovar").With(new Node("Tap").With(tap)).Spawn();
        var (first, second) = (Cup(), Cup());
        Assert.True(first.CheckCondition("Empty"));

        tap.OnDragOver(first.Get<MovableObject>()!);
        // "Hold" must not replace what the cup contains: at the end its previous state is still
        // "Tea".
        first.ChangeState("Hold", sendStats: true);
        // A cup that is already full refuses more water.
        Assert.False(first.OnReactWithWater("Tea"));
        // Pouring is called on the cup that receives. It shows the tea with its steam, and the
        // first cup is left empty.
        second.MoveState(first.Get<MovableObject>()!, withEffect: false);

        Assert.Equal(("Empty", "Tea", true), (first.CurrentState, first.PreviousState, first.IsEmpty));
        Assert.Equal(
            ["Tea", "Steam(Clone)"], second.Node.Children.Where(child => child.Active).Select(child => child.Name));
        Assert.False(first.Node.Find("Tea")!.Active);
    }

    [Fact]
    public void AMissingStateIsReportedAndSkipped()
    {
        var container = Place(new StatesContainer { _states = [null!, new Node("Off").Inactive(), new Node("On")] });

        // The null entry and the inactive node are passed over, so the active node gives the
        // current state.
        Assert.Equal("On", container.CurrentState);
        AssertOneError("has invalid states");
    }

    [Fact]
    public void AnExactHandleWinsOverAGeneralOne()
    {
        var (hand, other) = (new SpawnSlot(), new SpawnSlot());
        // This slot's path is Bexa/Hand, while the other is a bare Hand. The exact entry stands
        // second in the list, so it has to win by its path and not by its place.
        Place(new MovableObject(), new Node("Hand").With(hand)).Node.Name = "Bexa";
        Place(other).Node.Name = "Hand";
        var provider = Place(new HandleProvider
        {
            _handles =
            [
                new("Hand", new() { localPosition = Vector3.UnitX }),
                new("Bexa/Hand", new() { localPosition = Vector3.UnitY }),
            ],
        });

        Assert.Equal(
            (Vector3.UnitY, Vector3.UnitX), (provider.CheckSlotForHandle(hand), provider.CheckSlotForHandle(other)));
    }

    /// <summary>
    /// The item's own turn of 30 is dropped in both cases. An ordinary item takes the 20 degrees of
    /// its parent, while one on the Props layer faces 0 in world space.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void APlacedItemTurnsWithItsTargetUnlessItIsAFlatProp(bool isProp, float heading)
    {
        var item = Make("Toy", new HandleProvider());
        item.Node.Layer = isProp ? Layers.Props.LayerIndex : 0;
        item.Node.SetParent(Place(new Shelf()).Node);
        item.Node.Parent!.LocalEulerAngles = new Vector3(0, 20, 0);
        item.Node.At(1, 2).Turned(30).Scaled(3);

        item.Get<HandleProvider>()!.OnPlaced(item);

        AssertNear(new Vector3(0, heading, 0), item.Node.EulerAngles);
        Assert.Equal((Vector3.Zero, Vector3.One), (item.Node.LocalPosition, item.Node.LocalScale));
    }

    [Fact]
    public void TheFirstOfTheEmptiestZonesIsChosen()
    {
        static Node Zone(float x) => new Node("Zone").At(x, 0).With(new SpaceCounter(), Collider.Circle(1));
        Node[] zones = [Zone(0), Zone(10), Zone(20)];
        var space = Place(new MostFreeTrigger(), zones);
        // Both circles lie at the origin and touch only the first zone, which gives the counts 2,
        // 0 and 0. The tie between the other two goes to the earlier one.
        Place(Collider.Circle(1), Collider.Circle(2));
        Game.Step(2);

        Assert.Equal((2, zones[1]), (zones[0].Get<SpaceCounter>()!.Count, space.GetFreeTransform()));
        Assert.Equal(zones[1..], space.GetFreeTransform(2));
    }

    [Fact]
    public void AClickLockEndsEvenIfTheActionHidesTheObject()
    {
        var button = Place(new ClickableObject());
        // The action toggles the node, so its state tells how many taps got through: off after the
        // first, still off when the second is ignored, and on again after the third.
        button._action = () => ClickableObject.ChangeActive(button.Node);

        button.OnTap();
        button.OnTap();
        Assert.False(button.Node.Active);
        Game.Run(0.15);
        button.OnTap();
        Assert.True(button.Node.Active);
    }

    [Fact]
    public void ATapDuringTheAnimationIsIgnored()
    {
        var animator = new Animator(PerformerGraph());
        var toy = Place(
            new PlayAnimationTapDetector { _animator = animator, _particlesPrefab = new Node("Sparks") }, animator);

        toy.OnTap();
        // One frame lets the animation begin, so the second tap falls inside it. A tap that got
        // through would leave a second "Sparks" node among the roots.
        Game.Step();
        toy.OnTap();

        Assert.Single(Game.World.Scenes.Roots, root => root.Name.StartsWith("Sparks"));
    }

    [Fact]
    public void ADropIsAnsweredAfterItsDelay()
    {
        List<string> heard = [];
        var bin = Place(new InteractiveDropObject { Delay = 1, OnAcceptedActions = () => heard.Add("actions") });
        bin.Accepted += (_, item) => heard.Add(item.Name);

        bin.Accept(Make("Toy"), out _, default);
        Game.Run(0.9);
        Assert.Empty(heard);
        Game.Run(0.2);
        // Both answers come after the full second, first the configured actions and then the
        // event.
        Assert.Equal(["actions", "Toy"], heard);
    }

    [Fact]
    public void TheSmallerPiecesWorkOnceTheirSceneIsLoaded()
    {
        var (fading, doorway, flap) = (new DisableGameObject { _disableDelay = 0.5f }, new DragDetector(), new Collider());
        var (lid, chest, dispenser) = (new MovableObjectDragDetector(), new RouteToChildrenMovableObject(), new RouteToNewMovableObject());
        var (room, fps) = (new StaticObject(), new FPSDisplay { fpsText = new Label() });
        Game.World.Scenes.Register("Room", () =>
        [
            new Node("Room").With(
                room,
                new Node("Sign").With(fading),
                new Node("Doorway").With(doorway, flap),
                new Node("Lid").With(lid),
                new Node("Chest").With(chest, new Node("Toy").With(new MovableObject())),
                new Node("Dispenser").With(dispenser),
                new Node("Counter").With(fps)),
        ]);
        Game.World.Scenes.Load("Room");
        // The scene's contents are used only after a frame has passed, since the test needs them
        // loaded and started.
        Game.Step();
        List<string> heard = [];
        doorway.DragOverEvent += item => heard.Add($"over {item.Name}");
        doorway.DragAwayEvent += item => heard.Add($"away {item.Name}");

        var toy = chest.MovableObject!;
        doorway.OnDragOver(toy);
        doorway.OnDragAway(toy);
        // Three things begin together: a hiding delay of 0.5 s, the dispenser's pause and the
        // switch-off of the room. At 0.4 s the sign is still there and the dispenser waits; by 1.1
        // s both delays are over.
        fading.Disable();
        dispenser.Delay();
        room.DisableInteractiveObjects();
        Game.Run(0.4);
        Assert.Equal(["over Toy", "away Toy"], heard);
        Assert.Equal((true, true, false, false), (fading.Node.Active, dispenser.IsPaused, lid.Node.Active, flap.Enabled));

        room.EnableInteractiveObjects();
        Game.Run(0.7);
        Assert.Equal((false, false, true, true), (fading.Node.Active, dispenser.IsPaused, lid.Node.Active, flap.Enabled));
        Assert.Same(fps, FPSDisplay.Instance);
        // The label is parsed with the invariant culture so that the machine's decimal sign does
        // not matter.
        Assert.InRange(float.Parse(fps.fpsText!.Text, CultureInfo.InvariantCulture), 59.5f, 60.5f);
    }

    [Fact]
    public void EveryNamedLayerHasABitOfItsOwn()
    {
        var masks = typeof(Layers).GetFields().Select(field => ((Layers.Layer)field.GetValue(null)!).Mask);

        // Bits 0 to 22, each used once, add up to 2^23 - 1. A name that is no layer must give an
        // empty mask and not the bit of layer 0.
        Assert.Equal((1 << 23) - 1, masks.Sum());
        Assert.Equal((0, 0), (Layers.Default.LayerIndex, new Layers.Layer("Lava").Mask));
    }

    /// <summary>
    /// The tea node starts inactive, so a new cup counts as empty. The steam is tied to the state
    /// of the same name, "Tea".
    /// </summary>
    private LiquidContainer Cup()
    {
        var tea = new Node("Tea").Inactive();
        var cup = new LiquidContainer { _states = [tea], _effects = [new("Tea", new Node("Steam"))] };
        return Make("Cup", cup, tea).Get<LiquidContainer>()!;
    }

    /// <summary>
    /// A bare drop target that gives a placed item something to lie on; the test never calls its
    /// methods itself.
    /// </summary>
    private sealed class Shelf : Component, IDropDetector
    {
        public void Reject() { }

        public SlotAcceptResult Accept(MovableObject otherObject, Vector3 resultPos, AcceptInfo info) => default;
    }
}
