/*
 * Follows a single copy through repeated use. The stack makes it and calls Initialize; HandOut
 * marks it in use, places it and, if asked, activates its components; ReturnToPool undoes this and
 * puts it back. Being in use and being Active are tracked apart, since a copy may be handed out
 * without activation.
 */
using Tovin.Engine.Extensions;

namespace Tovin.Engine.ObjectPool;

/// <summary>One pooled copy of a template.</summary>
public sealed class PoolObject
{
    private readonly PoolObjectStack _stack;
    private readonly List<PoolBehaviour> _cachedComponents;
    private bool _isInUse;

    internal PoolObject(PoolObjectStack stack)
    {
        _stack = stack;
        Instance = stack.Original.Copy();
        // Collected once, so a PoolBehaviour added to the copy later gets no calls from here.
        _cachedComponents = Instance.GetAllInChildren<PoolBehaviour>(includeInactive: true);
    }

    public event Action<PoolObject>? Deactivated;

    public Node Original => _stack.Original;

    public Node Instance { get; }

    /// <summary>Whether its <see cref="PoolBehaviour"/>s are activated; this says nothing of the node's switch.</summary>
    public bool Active { get; private set; }

    /// <summary>A second return is ignored, and a destroyed copy is dropped.</summary>
    public void ReturnToPool(Node? poolHeap, bool moveToScrapyardLocation = false)
    {
        // Without this check a copy returned twice would sit on the stack twice and could go to
        // two users at once.
        if (!_isInUse)
        {
            return;
        }

        _isInUse = false;
        if (Instance.IsDestroyed)
        {
            Active = false;
            _stack.Drop(this);
            return;
        }

        if (Active)
        {
            Deactivate();
        }

        Park(poolHeap, moveToScrapyardLocation);
        _stack.Put(this);
    }

    internal void Initialize() => _cachedComponents.ForEach(component => component.Initialize(this));

    internal PoolObject HandOut(Vector3 localPosition, Node? parent, bool activate)
    {
        _isInUse = true;
        Instance.SetParent(parent);
        Instance.Reset();
        // Set after the parent, to which it is relative, and after Reset, so that the requested
        // position is what remains.
        Instance.LocalPosition = localPosition;
        if (activate)
        {
            Active = true;
            _cachedComponents.ForEach(component => component.Activate());
        }

        return this;
    }

    internal void Deactivate()
    {
        Active = false;
        _cachedComponents.ForEach(component => component.Deactivate());
        Deactivated?.Invoke(this);
    }

    internal void Park(Node? heap, bool toScrapyard)
    {
        // The copy keeps its parent here, so the scrapyard location is relative to that parent.
        if (heap == null && toScrapyard)
        {
            Instance.LocalPosition = PoolObjectStack.ScrapyardLocation;
            return;
        }

        Instance.SetParent(heap);
        Instance.LocalPosition = Vector3.Zero;
    }
}
