/*
 * Builds a musician and the separate model of its instrument, each with its own animator graph.
 * Both graphs come from Graph, with the same states, clip lengths and transitions, and Motion
 * supplies the stances for both, so a carried instrument follows the trunk of its player. Build
 * needs the model first, because the Npc refers to its MovableObject.
 */
using Tovin.Manipulation.Controllers;

namespace Tovin.Scenes.Cast;

internal static class MusicianTemplates
{
    private const float Fade = 0.25f;

    /// <summary>
    /// The names become the names of the clips.
    /// </summary>
    private enum Turn
    {
        Stand,
        Play,
        Cheer,
    }

    /// <summary>The musician, then the model of its instrument.</summary>
    public static Node[] Build(Act act)
    {
        var model = Model(act);
        var graph = Graph((clip, turn) => Array.ForEach(act.Puppets, puppet => puppet.Move(clip, Motion(puppet, turn))));
        // Each figure gets its own blinking layer, found by its prefix, so twins can blink apart.
        Array.ForEach(act.Puppets, puppet => Blinking.AddLayer(graph, puppet.Rig.Prefix));
        var musician = StageItem.ForShop($"NPC_{act.Name}", new MovableObject()).With(
            new Npc { NpcType = act.Type, _instrument = model.Get<MovableObject>() },
            new SortGroup(),
            PerformerEffects.Container(),
            StageItem.Graphics(new Animator(graph), new KeepsTime(), Joints.Shadow(), PerformerEffects.Mount())
                .With(act.Puppets.Select(puppet => puppet.Build())));
        return [musician, model];
    }

    private static Node Model(Act act)
    {
        var player = act.Puppets[0];
        var graph = Graph((clip, turn) =>
        {
            // Outside Play the parts hold their place at beat 0, as the hands do in Puppet.Rest
            // and Puppet.Cheer. Passing the running time here would move the instrument under
            // still hands.
            act.WorkInstrument?.Invoke(clip, time => Beat.At(turn == Turn.Play ? time : 0));
            if (act.CarriesInstrument)
            {
                player.Rig.MoveTrunk(clip, Motion(player, turn));
            }
        });
        return new Node($"Model_{act.Name}").With(
            new MovableObject(),
            new InstrumentNpc(),
            StageItem.Graphics(new Animator(graph), new KeepsTime(), player.Rig.Trunk(act.Instrument())));
    }

    /// <summary>The states of a musician and of its model, which stay in step because they are the same.</summary>
    private static AnimatorGraph Graph(Action<Clip, Turn> animate)
    {
        var graph = new AnimatorGraph();
        GraphState Add(Turn turn)
        {
            var clip = Clip.Loop($"{turn}", Beat.PhraseSeconds);
            animate(clip, turn);
            return graph.State(clip);
        }

        var (stand, play, cheer) = (Add(Turn.Stand), Add(Turn.Play), Add(Turn.Cheer));
        graph.Any.To(play, Fade).On(Cue.Play);
        graph.Any.To(cheer, Fade).On(Cue.Complete);
        graph.Any.To(stand, Fade).When(Cue.Stand);
        // The cheer clip is a loop, so this is what ends it after one phrase if no other cue does.
        cheer.To(stand, Fade).AtEnd();
        return graph;
    }

    private static Func<float, Stance> Motion(Puppet puppet, Turn turn) => time => turn switch
    {
        Turn.Play => puppet.Groove(Beat.At(time)),
        Turn.Cheer => puppet.Cheer(Beat.At(time)),
        _ => puppet.Rest(Beat.At(time)),
    };
}
