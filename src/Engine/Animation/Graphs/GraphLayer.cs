namespace Tovin.Engine;

/// <summary>One state machine of a graph. It starts in the first state added.</summary>
public class GraphLayer
{
    private readonly List<GraphState> _states = [];

    internal GraphLayer(string name) => Name = name;

    public string Name { get; }

    /// <summary>The source of transitions that may leave any state. They are tried first, in the order added.</summary>
    public TransitionSource Any { get; } = new();

    public IReadOnlyList<GraphState> States => _states;

    /// <summary>Adds a state named like its clip.</summary>
    public GraphState State(Clip clip) => State(clip.Name, clip);

    /// <summary>Adds a state. With no clip it poses nothing, and its time runs as if over one second.</summary>
    public GraphState State(string name, Clip? clip = null)
    {
        if (_states.Exists(state => state.Name == name))
        {
            throw new ArgumentException($"Layer \"{Name}\" already has a state \"{name}\".", nameof(name));
        }

        _states.Add(new GraphState(Name, name, clip ?? Clip.Empty));
        return _states[^1];
    }

    internal GraphState? Find(int hash) => _states.Find(state => state.PathHash == hash || state.NameHash == hash);
}
