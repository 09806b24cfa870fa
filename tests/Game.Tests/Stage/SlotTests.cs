/*
 * Checks how the spawner creates and removes objects, and how slots accept, refuse, displace and
 * forget them. Most tests place a slot, make items through the fixture, call Accept and then
 * compare the returned SlotAcceptResult with what the slot holds. Destruction shows only after a
 * Game.Step, so tests that look for it step first.
 */
using Tovin.Config;
using Tovin.Engine;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;
using Tovin.Spawn;

namespace Tovin.Tests.Stage;

public class SlotTests : StageFixture
{
    [Fact]
    public void TheSpawnerCopiesByNameAndLogsAnUnknownOne()
    {
        Catalogue.Add(new ItemInfo("S1_Moon"));
        var moon = Register("S1_Moon", new MovableObject());
        var toys = Register("S2_Toys", new MovableObject());

        var copy = Spawner.Spawn("S1_Moon", new Vector3(1, 2, 3))!;

        // The item info comes from the Catalogue by matching the object's name with ItemId.
        Assert.Equal(("S1_Moon", new Vector3(1, 2, 3), Catalogue[0]), (copy.Name, copy.Node.Position, copy.ItemInfo));
        Assert.Equal([moon, toys], Spawner.FindSpawnObjects("S", FindString.StartsWith));
        Assert.Equal([toys], Spawner.FindSpawnObjects("s", FindString.EndsWith));
        // Names are compared with regard to case, so this finds nothing.
        Assert.Null(Spawner.Spawn("s1_moon"));
        AssertOneError("Not found gameObject: s1_moon");
    }

    [Fact]
    public void AnEasedObjectGrowsInAndShrinksAway()
    {
        var rock = StaticObjectSpawner.Spawn(new Node("Rock"), Vector3.UnitX, Ease.Linear);
        Game.Run(0.5);
        AssertNear(Vector3.One / 2, rock.LocalScale);
        // Together with the 0.5 before, this passes the full length of 1, so the object is at full
        // size before it starts to shrink.
        Game.Run(0.6);

        StaticObjectSpawner.Despawn(rock, Ease.Linear);
        Game.Run(0.5);
        AssertNear(Vector3.One / 2, rock.LocalScale);
        Game.Run(0.6);
        Assert.True(rock.IsDestroyed);
    }

    [Fact]
    public void ANewItemDisplacesTheOldOneWhichIsStillNamedDuringItsEvent()
    {
        // In a plain SpawnSlot this list does not stop New from being accepted, whereas the
        // SceneSlotDropDetector tested below refuses a listed name.
        var slot = Place(new SpawnSlot { _forceRejectList = ["New"] });
        slot.Node.At(5, 6).Turned(30);
        var (old, next) = (Make("Old"), Make("New"));
        List<string> heard = [];
        // Records the state in the middle of a swap: the old item already reports that it is
        // detached, while the slot still names it. Listeners can rely on that order.
        slot.OnSlotRejectedCallback += (_, item) =>
            heard.Add($"out {slot.AttachedMovableObject?.Name} {item!.IsAttached}");
        slot.OnSlotAcceptCallback += (_, item) => heard.Add($"in {item!.Name} {item.IsAttached}");

        slot.Accept(old);
        Assert.Equal(SlotAcceptResult.Accept, slot.Accept(next));
        Game.Step();

        Assert.Equal(["in Old True", "out Old False", "in New True"], heard);
        Assert.True(old.IsDestroyed);
        // The item moves to the slot's position and takes no rotation of its own, so it follows
        // the slot's turn of 30.
        Assert.Equal((slot.Node.Position, Quaternion.Identity), (next.Node.Position, next.Node.LocalRotation));
    }

    [Fact]
    public void AnOccupantDestroyedByOtherMeansCountsAsNone()
    {
        var slot = Place(new SpawnSlot());
        slot.OnSlotRejectedCallback += (_, _) => Assert.Fail("There is nothing to reject");
        slot.Accept(Make("Old"));
        // Goes round the slot, which is not told and still refers to an object that is then
        // destroyed.
        Spawner.Despawn(slot.AttachedMovableObject);
        Game.Step();

        slot.SetCustomizationItem();
        Assert.Equal(("", null), (slot.CustomizationItem, slot.State));
        Assert.Equal(SlotAcceptResult.Accept, slot.Accept(Make("New")));
    }

    [Fact]
    public void RefusalsKeepTheOccupant()
    {
        var girl = MakeGirl();
        var set = Place(new SceneSlotDropDetector { _forceRejectList = ["Banned"] });
        var place = Place(new CharacterSlot());
        set.Accept(Make("Attic"));
        place.Accept(girl.Get<MovableObject>());

        // Covers null and a listed name for the scene slot, and null for the character slot; each
        // must answer DontAccept without first ejecting what is there.
        SlotAcceptResult[] results = [set.Accept(null), set.Accept(Make("Banned")), place.Accept(null)];

        Assert.All(results, result => Assert.Equal(SlotAcceptResult.DontAccept, result));
        Assert.Equal(("Attic", girl), (set.AttachedMovableObject?.Name, place.Character));
    }

    [Fact]
    public void AnAcceptorCanVetoButNotFromBeyondTheNearestItem()
    {
        var (own, nested) = (new SpawnSlot(), new SpawnSlot());
        // The search for acceptors goes up from the slot and ends at the nearest item. Own reaches
        // the Veto at the root; Nested stops at Item and never asks it.
        Place(
            new Veto(),
            new Node("Own").With(own),
            new Node("Item").With(new MovableObject(), new Node("Nested").With(nested)));
        var item = Make("Toy");

        Assert.Equal(SlotAcceptResult.FakeAccept, own.Accept(item));
        // FakeAccept is returned to the caller but attaches nothing, so the same toy can be
        // offered to the nested slot next.
        Assert.Null(own.AttachedMovableObject);
        Assert.Equal(SlotAcceptResult.Accept, nested.Accept(item));
    }

    private sealed class Veto : Component, ISlotAcceptor
    {
        public SlotAcceptResult OnSlotAccept(SpawnableObject otherObject, SpawnSlot slot) => SlotAcceptResult.FakeAccept;

        public void OnSlotRejected(SpawnableObject otherObject, SpawnSlot slot) { }

        public void OnForceAccept(SpawnableObject otherObject, SpawnSlot slot) { }
    }
}
