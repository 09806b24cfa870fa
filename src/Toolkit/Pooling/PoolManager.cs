/*
 * Keeps copies of template nodes for reuse, so that a pop makes a new copy only when no live idle
 * one is left. One dictionary finds the stack of idle copies by the template's id; the other finds
 * a PoolObject by the id of the copy itself, and the stacks' events keep it current. Pop goes
 * through StackOf, Take and HandOut; Push goes through ReturnToPool, which puts the copy back on
 * the stack it came from.
 */
using System.Collections;
using Tovin.Generic.Extensions;

namespace Tovin.Engine.ObjectPool;

public sealed class PoolManager : IPoolManager
{
    public const int DefaultStackCapacity = 100;
    public const int DefaultStackSize = 0;

    private readonly Node _poolHeap = new Node("PoolHeap").Inactive().At(0, 0, -1000);
    private readonly Dictionary<int, PoolObjectStack> _stacksByOriginal = [];
    private readonly Dictionary<int, PoolObject> _poolObjectsByInstance = [];

    public PoolManager() => _poolHeap.KeepAcrossScenes();

    /// <summary>For each template, how many copies had been made before its last pop.</summary>
    public Dictionary<Node, int> OriginalsCount { get; } = [];

    /// <summary>False once the world that held the heap has ended.</summary>
    internal bool IsAlive => _poolHeap.Exists();

    public PoolObject Pop(Node original, bool activate = true) => Pop(original, Vector3.Zero, null, activate);

    public PoolObject Pop(Node original, Vector3 localPosition, Node? parent = null, bool activate = true)
    {
        ArgumentNullException.ThrowIfNull(original);
        var stack = StackOf(original, DefaultStackCapacity, DefaultStackSize);
        // Read before Take, so a copy made by this pop is not counted: the first pop of a template
        // that was not preloaded records 0.
        OriginalsCount[original] = stack.StackCapacity;
        return stack.Take(parent == null ? null : _poolHeap).HandOut(localPosition, parent, activate);
    }

    public void Push(Node gameObject, bool moveToHeap = true, bool moveToScrapyardLocation = false)
    {
        if (_poolObjectsByInstance.TryGetValue(gameObject.Id, out var poolObject))
        {
            Push(poolObject, moveToHeap, moveToScrapyardLocation);
        }
        else
        {
            Log.Write(LogLevel.Warning, "Object is not registered", gameObject);
        }
    }

    /// <summary>
    /// The scrapyard flag counts only when moveToHeap is false, because Park looks at it only
    /// without a heap.
    /// </summary>
    public void Push(PoolObject poolObject, bool moveToHeap = true, bool moveToScrapyardLocation = false) =>
        poolObject.ReturnToPool(moveToHeap ? _poolHeap : null, moveToScrapyardLocation);

    public void Clear(bool destroyObjectsInHeap = false)
    {
        // Copies in use stay in the scene but are forgotten, so pushing one by its node afterwards
        // only logs the warning.
        _poolObjectsByInstance.Clear();
        _stacksByOriginal.Clear();
        foreach (var idle in destroyObjectsInHeap ? _poolHeap.Children : [])
        {
            idle.Destroy();
        }
    }

    /// <summary>
    /// Looks among the ids of copies, so a template that is not itself a pooled copy gives false.
    /// </summary>
    public bool IsObjectRegistered(Node original) => _poolObjectsByInstance.ContainsKey(original.Id);

    public void PreloadStacks(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false) =>
        PreloadStacksAsync(preloadData, moveToHeap, addDontDestroyOnLoad, moveToScrapyardLocation).Enumerate();

    public IEnumerator PreloadStacksAsync(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false)
    {
        foreach (var entry in preloadData)
        {
            var heap = moveToHeap ? _poolHeap : null;
            // The capacity counts only if this call creates the stack, since StackOf returns an
            // existing one as it is.
            StackOf(entry.Original, entry.Capacity, entry.ObjectCount)
                .FillUpTo(entry.ObjectCount, heap, addDontDestroyOnLoad, moveToScrapyardLocation);
            yield return null;
        }
    }

    private PoolObjectStack StackOf(Node original, int capacity, int preloadCount)
    {
        if (!_stacksByOriginal.TryGetValue(original.Id, out var stack))
        {
            _stacksByOriginal[original.Id] = stack = new PoolObjectStack(original, capacity, preloadCount);
            // Subscribed before the stack is returned, so that even its first copy is registered.
            stack.PoolObjectCreated += (_, created) => _poolObjectsByInstance[created.Instance.Id] = created;
            stack.PoolObjectLost += lost => _poolObjectsByInstance.Remove(lost.Instance.Id);
        }

        return stack;
    }
}
