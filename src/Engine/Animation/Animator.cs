namespace Tovin.Engine;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on the nodes under its own. Each layer takes at most one transition a frame,
/// so triggers set together are consumed one after another, in the order in which the graph tries them. Deactivating
/// the node puts states and parameters back to the beginning; disabling the component only pauses it.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> _parameters = [];
    private readonly List<int> _consumed = [];
    private LayerPlayer[]? _layers;
    private Pose? _pose;

    public Animator()
    {
    }

    public Animator(AnimatorGraph graph) => Graph = graph;

    public AnimatorGraph Graph { get; init; } = AnimatorGraph.Playing(Clip.Empty);

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Whether clips may move and turn the animator's own node.</summary>
    public bool AppliesRootMotion { get; set; } = true;

    public int LayerCount => Graph.Layers.Count;

    public IEnumerable<Clip> Clips => Graph.Clips;

    private LayerPlayer[] Layers => _layers ?? Begin();

    /// <summary>
    /// The number that stands for a parameter, a tag, a state's name or its path; the same in every run.
    /// </summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    /// <summary>
    /// Sets a trigger, which is a bool that stays true until a transition consumes it or it is set false.
    /// </summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetTrigger(int hash) => SetFloat(hash, 1);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    /// <summary>A parameter that no transition asks for is kept, and has no effect.</summary>
    public void SetFloat(int hash, float value)
    {
        _layers ??= Begin();
        _parameters[hash] = value;
    }

    public float GetFloat(string name) => GetFloat(Hash(name));

    public float GetFloat(int hash)
    {
        _layers ??= Begin();
        return _parameters.GetValueOrDefault(hash);
    }

    /// <summary>During a cross-fade, the state being left.</summary>
    public StateInfo CurrentState(int layer = 0) => Layers[layer].Current.Info;

    public StateInfo NextState(int layer = 0) => Layers[layer].Next?.Info ?? default;

    public bool IsInTransition(int layer = 0) => Layers[layer].Next is not null;

    /// <summary>Jumps to a state by its name or its path; one that the layer does not have is ignored.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) => Play(Hash(state), layer, normalizedTime);

    public void Play(int stateHash, int layer = 0, float normalizedTime = 0) =>
        Layers[layer].Play(stateHash, normalizedTime);

    public IEnumerable<T> Behaviours<T>() where T : StateBehaviour =>
        Layers.SelectMany(layer => layer.Behaviours).OfType<T>();

    internal override void OnAnimate()
    {
        float seconds = (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        foreach (LayerPlayer layer in Layers)
        {
            if (layer.Step(seconds, _parameters) is { } transition)
            {
                _consumed.AddRange(transition.Triggers);
            }
        }

        // Only now, so that several layers can answer one trigger.
        foreach (int trigger in _consumed)
        {
            _parameters[trigger] = 0;
        }

        _consumed.Clear();
        _pose ??= new Pose(Node);
        foreach (LayerPlayer layer in Layers)
        {
            layer.Show(_pose);
        }

        _pose.Flush(AppliesRootMotion);
    }

    protected override void OnDisable()
    {
        if (!Node.IsActiveInWorld && _layers is not null)
        {
            Array.ForEach(_layers, layer => layer.Restart());
            ResetParameters();
        }
    }

    private LayerPlayer[] Begin()
    {
        ResetParameters();
        return _layers = [.. Graph.Layers.Select((layer, index) => new LayerPlayer(this, layer, index))];
    }

    private void ResetParameters()
    {
        _parameters.Clear();
        foreach (var (parameter, value) in Graph.Defaults)
        {
            _parameters[parameter] = value;
        }
    }
}
