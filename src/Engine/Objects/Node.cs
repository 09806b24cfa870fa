namespace Tovin.Engine;

/// <summary>
/// An object of the scene graph. A new node is outside the world: nothing on it wakes and no search finds it, so a
/// tree can be built whole and serve as a template. It enters through <see cref="Spawn"/>, a scene load, or a parent
/// that is already in.
/// </summary>
public partial class Node(string name) : Entity
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _scene;
    private bool _active = true;
    private bool _isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras choose what they show by a mask of layers.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene that holds this node; null outside the world.</summary>
    public Scene? Scene => Root._scene;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the world, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInWorld { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<Node>? Siblings => Parent?._children ?? _scene?.RootList;

    /// <summary>Makes this the last sibling, which a canvas draws on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>
    /// Puts this very tree into the world, under a parent or as a root of the active scene, and wakes it.
    /// </summary>
    public Node Spawn(Node? parent = null)
    {
        Attach(parent, parent is null ? World.Current.Scenes.Active : null);
        RefreshActivity();
        return this;
    }

    /// <summary>Spawns a copy with the same local placement.</summary>
    public Node Copy(Node? parent = null) => CopyAside().Spawn(parent);

    /// <summary>Spawns a copy that wakes at the given place in the world.</summary>
    public Node Copy(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = CopyAside();
        copy.Attach(parent, parent is null ? World.Current.Scenes.Active : null);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Makes a copy outside the world, to be adjusted before it is spawned.</summary>
    public Node CopyAside()
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += Template.CopyMark;
        return copy;
    }

    /// <summary>
    /// Moves this under another node, or with null to the roots of its scene. Once its own destroy steps have begun,
    /// a node stays where it is.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || _isDying)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(parent, parent is null ? Scene : null);
        if (keepWorldPlacement)
        {
            PlaceAt(position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Lets this node's root, with everything under it, outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var root = Root;
        root.Attach(null, World.Current.Scenes.Kept);
        root.RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        Die();
        Attach(null, null);
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal int IndexOf(Component component) => _components.IndexOf(component);

    internal void Remove(Component component) => _components.Remove(component);

    internal void Attach(Node? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        _scene = scene;
        Siblings?.Add(this);
        Invalidate();
    }

    /// <summary>
    /// Settles the activity of several trees first and only then calls back, so that all wake to a whole scene.
    /// </summary>
    internal static void RefreshActivity(ReadOnlySpan<Node> trees)
    {
        var affected = ListPool<Component>.Rent();
        foreach (var tree in trees)
        {
            tree.SettleActivity(affected);
        }

        affected.SortByPriority();
        foreach (var component in affected)
        {
            component.Refresh();
            if (component.HasWoken && !component.Node.IsActiveInWorld)
            {
                component.StopRoutines();
            }
        }

        ListPool<Component>.Return(affected);
    }

    /// <summary>A bare node of the same kind, name and placement.</summary>
    internal virtual Node CreateTwin() => CopyBasicsTo(new Node(Name));

    private protected T CopyBasicsTo<T>(T twin) where T : Node
    {
        twin.Tag = Tag;
        twin.Layer = Layer;
        twin._active = _active;
        twin._localPosition = _localPosition;
        twin._localRotation = _localRotation;
        twin._localScale = _localScale;
        return twin;
    }

    private bool ShouldBeActive => _active && (Parent?.IsActiveInWorld ?? _scene is not null);

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInWorld)
        {
            RefreshActivity([this]);
        }
    }

    private void SettleActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInWorld)
        {
            return;
        }

        IsActiveInWorld = !IsActiveInWorld;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SettleActivity(affected);
        }
    }

    private void Die()
    {
        _isDying = true;
        foreach (var component in _components.ToArray())
        {
            component.Die();
        }

        // A destroy step may have moved a child out to safety.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this && !child._isDying)
            {
                child.Die();
            }
        }
    }

    private void MarkDestroyed()
    {
        // A destroy step may have put this under a node whose turn was already over.
        if (!_isDying)
        {
            Die();
        }

        IsDestroyed = true;
        IsActiveInWorld = false;
        _components.ForEach(component => component.MarkDestroyed());
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.MarkDestroyed();
            }
        }
    }
}
