/*
 * Checks that a musician and the instrument model beside it, which sit in two linked slots, run
 * through the same animation states. Items are dropped into the first slot without emptying it, so
 * replacing a musician is tested too.
 */
using Tovin.Manipulation.Drop;
using Tovin.Playtest;

namespace Tovin.Scenes.Tests.Cast;

public class MusicianTests
{
    [Fact]
    public void EachMusicianKeepsItsInstrumentInStepAndTakesItAway() => GameApp.Play(game =>
    {
        var rehearsal = new Rehearsal(game);
        var stand = new SpawnSlot();
        // The link through which the first slot fills and empties the stand.
        var slot = new CustomizationSlot { AdditionalSlot = stand };
        rehearsal.Place.With(new Node("Musician").With(slot), new Node("Model").With(stand));
        void AssertBothIn(string state)
        {
            var musician = slot.GetInChildren<Animator>()!.CurrentState();
            Assert.True(musician.IsNamed(state));
            // Equal states mean that both animators are in step, not merely that the musician
            // reached the named one.
            Assert.Equal(musician, stand.GetInChildren<Animator>()!.CurrentState());
        }

        foreach (string name in rehearsal.ItemsNamed("NPC_"))
        {
            // Free play asks for this before the model exists.
            slot.Accept(rehearsal.Spawn(name));
            var npc = slot.GetInChildren<Npc>()!;
            npc.SetPlay();
            game.Run(1);
            AssertBothIn("Play");

            npc.SetCompleted();
            game.Run(1);
            AssertBothIn("Cheer");
        }

        slot.Reject();
        game.Step();
        // Rejecting the musician must empty the stand too.
        Assert.Empty(stand.Node.Children);
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("finds nothing to animate"));
    });
}
