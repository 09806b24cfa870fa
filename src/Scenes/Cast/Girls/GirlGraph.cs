/*
 * Builds the one animator graph that the girls share. The base layer holds the standing states
 * and, for each instrument, a ready, a play and a cheer state; AddFinish gives dancing and playing
 * the same way into cheering and out of it. Further layers blink, track a mood without posing
 * anything, and clear the triggers. The clips come from GirlRig.Phrase, fed by Gestures and
 * Playing.
 */
using Tovin.Animation;

namespace Tovin.Scenes.Cast;

/// <summary>
/// The animator of the girls. All cues of one frame are answered in that frame, as if they had come in the order
/// "Reset", pose, "Play", so that no change of instrument can outrun it.
/// </summary>
internal static class GirlGraph
{
    public static readonly AnimatorGraph Shared = Build();

    /// <summary>
    /// Has to stay a constant: Shared is initialised above it and runs Build at once, when a static
    /// field declared here would still be zero.
    /// </summary>
    private const float Fade = 0.2f;

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var cheer = GirlRig.Phrase("Cheer", Gestures.Cheer);
        var cheerCarrying = GirlRig.Phrase("CheerCarrying", Gestures.CheerCarrying);
        // Standing comes first, because every instrument's states need the stand state as their
        // way back.
        var stand = AddStanding(graph, cheer);
        foreach (var kit in InstrumentKit.All)
        {
            AddInstrument(graph, stand, kit.Pose, kit.IsCarried ? cheerCarrying : cheer);
        }

        Blinking.AddLayer(graph);
        AddMood(graph.Layer("Mood"));
        // Lists the cues that last for one moment only. Cue.Stand is left out because the
        // transitions read it as a lasting condition, and clearing it would lift the girl out of
        // standing. A new trigger belongs in this list.
        string[] triggers = [Cue.Reset, Cue.Play, Cue.Complete, .. InstrumentKit.All.Select(kit => $"{kit.Pose}")];
        graph.Layer("Cues").State("Expire").With(() => new ExpiringCues([.. triggers.Select(Animator.Hash)]));
        return graph;
    }

    private static GraphState AddStanding(AnimatorGraph graph, Clip cheering)
    {
        var stand = graph.State(GirlRig.Phrase("Stand", Gestures.Stand));
        var wave = graph.State(GirlRig.Phrase("Wave", Gestures.Wave));
        var look = graph.State(GirlRig.Phrase("LookAround", Gestures.LookAround));
        var dance = graph.State(GirlRig.Phrase("Dance", Gestures.Dance));
        var cheer = graph.State(cheering);
        graph.Any.To(stand, Fade).On(Cue.Reset).When(Cue.Stand);
        foreach (var state in new[] { stand, wave, look })
        {
            state.To(dance, Fade).On(Cue.Play);
        }

        // Cue.Random picks the idle motion: at 0.9 she waves from 0.6 of the clip on, at 0.1 she
        // looks around from 0.8 on, and at 0.5 she keeps standing.
        stand.To(wave, 0.35f).At(0.6f).Above(Cue.Random, 0.8f);
        stand.To(look, 0.35f).At(0.8f).Below(Cue.Random, 0.3f);
        wave.To(stand, 0.4f).At(0.4f);
        look.To(stand, Fade).At(0.6f);
        AddFinish(dance, cheer, stand);
        return stand;
    }

    private static void AddInstrument(AnimatorGraph graph, GraphState stand, CharacterBodyState pose, Clip cheering)
    {
        var ready = graph.State(GirlRig.Phrase($"{pose}Ready", beat => Playing.Ready(pose, beat)));
        var play = graph.State(GirlRig.Phrase($"{pose}Play", beat => Playing.Play(pose, beat)));
        var cheer = graph.State($"{pose}Cheer", cheering);
        // When pose and Play arrive together, both this rule and the next one match. The stricter
        // one is added first, so that she starts playing at once and does not stop at ready.
        graph.Any.To(play, Fade).On($"{pose}").On(Cue.Play).Unless(Cue.Stand);
        graph.Any.To(ready, Fade).On($"{pose}").Unless(Cue.Stand);
        foreach (var state in new[] { ready, play, cheer })
        {
            state.To(stand, Fade).When(Cue.Stand);
        }

        ready.To(play, Fade).On(Cue.Play);
        ready.To(cheer, Fade).On(Cue.Complete);
        AddFinish(play, cheer, ready);
    }

    /// <summary>
    /// A new Play cuts the cheer short; otherwise the cheer runs to its end and leads to the rest
    /// state, which is stand for a dancer and ready for a girl with an instrument.
    /// </summary>
    private static void AddFinish(GraphState play, GraphState cheer, GraphState rest)
    {
        play.To(cheer, Fade).On(Cue.Complete);
        cheer.To(play, Fade).On(Cue.Play);
        cheer.To(rest, 0.4f).AtEnd();
    }

    /// <summary>Poses nothing: it gives the event tables states that are the same for every instrument.</summary>
    private static void AddMood(GraphLayer layer)
    {
        var quiet = layer.State("Quiet");
        var tuning = layer.State("Tuning");
        var playing = layer.State("Playing");
        // Lasts one phrase, just like the cheer clips of the base layer, so that the mood does not
        // end long before or after the gesture.
        var cheering = layer.State("Cheering", Clip.Once("Cheering", Beat.PhraseSeconds));
        // Added ahead of the tuning rules for the same reason as in AddInstrument: a pose that
        // comes with Play counts as playing.
        layer.Any.To(playing).On(Cue.Play).Unless(Cue.Stand);
        foreach (var kit in InstrumentKit.All)
        {
            layer.Any.To(tuning).On($"{kit.Pose}").Unless(Cue.Stand);
        }

        layer.Any.To(quiet).When(Cue.Reset).When(Cue.Stand);
        layer.Any.To(cheering).When(Cue.Complete);
        playing.To(quiet).When(Cue.Stand);
        tuning.To(quiet).AtEnd();
        cheering.To(quiet).AtEnd();
    }
}
