/*
 * Describes one state of a layer by its clip, hashes and behaviour factories, set up through
 * chained calls and read by LayerPlayer and Playhead.
 */
namespace Tovin.Engine;

public sealed class GraphState : TransitionSource
{
    internal GraphState(string layerName, string name, Clip clip)
    {
        Name = name;
        Clip = clip;
        NameHash = Animator.Hash(name);
        // State "Jump" in layer "Eyes" hashes "Eyes.Jump"; GraphLayer.Find accepts this or the
        // bare name.
        PathHash = Animator.Hash($"{layerName}.{name}");
    }

    public string Name { get; }

    public Clip Clip { get; }

    internal int NameHash { get; }

    internal int PathHash { get; }

    internal int TagHash { get; private set; }

    /// <summary>
    /// Holds factories, not instances, so animators sharing the graph share no behaviour.
    /// </summary>
    internal List<Func<StateBehaviour>> BehaviourMakers { get; } = [];

    public GraphState Tagged(string tag)
    {
        TagHash = Animator.Hash(tag);
        return this;
    }

    /// <summary>Attaches a behaviour; every animator that runs the graph makes its own.</summary>
    public GraphState With(Func<StateBehaviour> makeBehaviour)
    {
        BehaviourMakers.Add(makeBehaviour);
        return this;
    }
}
