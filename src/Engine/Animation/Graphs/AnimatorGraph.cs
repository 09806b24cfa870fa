namespace Tovin.Engine;

/// <summary>
/// The states and transitions that an <see cref="Animator"/> runs. A graph is itself the base layer, holds nothing
/// that changes while it runs, and may be shared by any number of animators.
/// </summary>
/// <example><code>
/// var graph = new AnimatorGraph();
/// var stand = graph.State(breathe);
/// var cheer = graph.State(jump);
/// graph.Any.To(cheer).On("Complete");
/// cheer.To(stand, fade: 0.3f).AtEnd();
/// graph.Layer("Eyes").State(blink);
/// </code></example>
public sealed class AnimatorGraph : GraphLayer
{
    private readonly List<GraphLayer> _layers;
    private readonly Dictionary<int, float> _defaults = [];

    public AnimatorGraph()
        : base("Base Layer") => _layers = [this];

    public IReadOnlyList<GraphLayer> Layers => _layers;

    public IEnumerable<Clip> Clips => _layers.SelectMany(layer => layer.States).Select(state => state.Clip).Distinct();

    internal IReadOnlyDictionary<int, float> Defaults => _defaults;

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimatorGraph Playing(Clip clip)
    {
        var graph = new AnimatorGraph();
        graph.State(clip);
        return graph;
    }

    /// <summary>Adds a layer, which is posed on top of the earlier ones.</summary>
    public GraphLayer Layer(string name)
    {
        var layer = new GraphLayer(name);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Gives a parameter a first value other than false or zero.</summary>
    public AnimatorGraph Default(string parameter, float value)
    {
        _defaults[Animator.Hash(parameter)] = value;
        return this;
    }

    public AnimatorGraph Default(string parameter, bool value) => Default(parameter, value ? 1 : 0);
}
