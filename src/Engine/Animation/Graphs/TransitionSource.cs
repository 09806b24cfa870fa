namespace Tovin.Engine;

/// <summary>What transitions start from: one state, or any state of a layer.</summary>
public class TransitionSource
{
    internal TransitionSource()
    {
    }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a transition that cross-fades for <paramref name="fade"/> seconds. Earlier ones win.</summary>
    public Transition To(GraphState target, float fade = 0)
    {
        var transition = new Transition(target, fade);
        Transitions.Add(transition);
        return transition;
    }
}
