/*
 * Checks that a musician put in a slot gets a copy of its instrument on a neighbouring stand,
 * animated in step with it, and loses it on leaving. Stage builds the slot, stand and musician;
 * the tests then call SetPlay and look at both animators.
 */
using Tovin.Engine;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;

namespace Tovin.Tests.Stage;

public class NpcTests : StageFixture
{
    private readonly SpawnSlot _stand = new NpcInstrumentSlotDropDetector();

    [Fact]
    public void TheInstrumentArrivesCatchesUpAndLeavesWithItsMusician()
    {
        var banjo = Register("Banjo", new MovableObject(), new InstrumentNpc(), new Animator(PerformerGraph()));
        var (slot, npc) = Stage(banjo);

        npc.SetPlay();
        Game.Run(0.5);
        var model = _stand.GetInChildren<Animator>()!;
        Assert.True(model.CurrentState().IsNamed("Play"));
        Assert.Equal(npc.Animator!.CurrentState(), model.CurrentState());
        Assert.Equal(npc.Animator.GetFloat("Random"), model.GetFloat("Random"));
        // Two untouched parameters would both be 0 and pass the comparison above, so the value
        // must also be a real one.
        Assert.NotEqual(0, model.GetFloat("Random"));

        slot.Reject();
        Game.Step();
        Assert.Empty(_stand.Node.Children);
    }

    [Fact]
    public void AMusicianWhoseInstrumentIsUnknownPlaysWithoutIt()
    {
        // This node is never registered with the spawner, so the lookup by name fails while the
        // musician still plays.
        var (_, npc) = Stage(new Node("Lost").Add<MovableObject>());

        npc.SetPlay();
        Game.Run(0.5);

        Assert.True(npc.Animator!.CurrentState().IsNamed("Play"));
        AssertOneError("Not found gameObject: Lost");
    }

    private (SpawnSlot Slot, Npc Npc) Stage(MovableObject instrument)
    {
        var slot = Place(new CustomizationSlot { AdditionalSlot = Place(_stand) });
        var item = Make("NPC_Cat", new Npc { _instrument = instrument }, new Animator(PerformerGraph()));
        slot.Accept(item);
        return (slot, item.Get<Npc>()!);
    }
}
