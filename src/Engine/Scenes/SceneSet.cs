namespace Tovin.Engine;

/// <summary>The scenes that can be loaded, those that are, and searches across them.</summary>
public sealed class SceneSet
{
    private const float ProgressWhenHeld = 0.9f;

    private readonly Dictionary<string, Func<IEnumerable<Node>>> _recipes = [];
    private readonly List<Scene> _loaded = [new("")];
    private readonly List<SceneLoad> _pending = [];

    /// <summary>Raised after a scene's wakes and before its starts.</summary>
    public event Action<Scene, LoadMode>? Loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>The scene that takes new root nodes: the last one loaded singly.</summary>
    public Scene Active => _loaded[0];

    public IReadOnlyList<Scene> All => _loaded;

    public IReadOnlyCollection<string> Names => _recipes.Keys;

    /// <summary>
    /// The root nodes of the whole world: the loaded scenes' in load order, then those kept across loads.
    /// </summary>
    public IEnumerable<Node> Roots => _loaded.Append(Kept).SelectMany(scene => scene.Roots);

    internal Scene Kept { get; } = new("Kept across scenes");

    public void Register(string name, Func<IEnumerable<Node>> buildRoots) => _recipes[name] = buildRoots;

    public SceneLoad Load(string name, LoadMode mode = LoadMode.Single)
    {
        var load = new SceneLoad(name, mode);
        _pending.Add(load);
        return load;
    }

    /// <summary>The first component of this type or interface on an active node.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive)
            .Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(match => match is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SearchedRoots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active node with this name or path; a leading slash ties the path to a root.</summary>
    public Node? FindNode(string path)
    {
        var candidates = path.StartsWith('/') ? Roots : Roots.SelectMany(root => root.Tree());
        var names = path.TrimStart('/').Split('/', 2);
        return candidates
            .Where(node => node.Name == names[0])
            .Select(node => node.Find(names.ElementAtOrDefault(1)))
            .FirstOrDefault(node => node is { IsActiveInWorld: true });
    }

    internal void CollectRoots(List<Node> roots)
    {
        foreach (var scene in _loaded)
        {
            roots.AddRange(scene.RootList);
        }

        roots.AddRange(Kept.RootList);
    }

    internal void RunLoads()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        foreach (var load in _pending.ToArray())
        {
            load.Progress = ProgressWhenHeld;
            if (load.AllowActivation)
            {
                _pending.Remove(load);
                Log.Guard(Enter, load);
                load.Complete();
            }
        }
    }

    private IEnumerable<Node> SearchedRoots(bool includeInactive) => Roots.Where(root => includeInactive || root.Active);

    private void Enter(SceneLoad load)
    {
        if (!_recipes.TryGetValue(load.Name, out var buildRoots))
        {
            Log.Error($"There is no scene \"{load.Name}\"");
            return;
        }

        var roots = buildRoots().ToArray();
        var scene = new Scene(load.Name);
        if (load.Mode == LoadMode.Single)
        {
            ReplaceAllWith(scene);
        }
        else
        {
            _loaded.Add(scene);
        }

        foreach (var root in roots)
        {
            root.Attach(null, scene);
        }

        Node.RefreshActivity(roots);
        Loaded?.Invoke(scene, load.Mode);
    }

    private void ReplaceAllWith(Scene scene)
    {
        var leaving = _loaded.ToArray();
        while (_loaded.SelectMany(old => old.Roots).FirstOrDefault() is { } root)
        {
            root.DestroyNow();
        }

        _loaded.Clear();
        _loaded.Add(scene);
        foreach (var old in leaving)
        {
            Log.Guard(Unloaded, old);
        }
    }
}
