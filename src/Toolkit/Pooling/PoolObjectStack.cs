/*
 * Take pops idle copies until it meets a live one and reports the destroyed ones as lost; with
 * none left it creates a copy. Create announces the new copy, and the pool manager relies on both
 * events to keep its registry. FillUpTo stocks idle copies ahead of need, and
 * PoolObject.ReturnToPool hands used ones back through Put or Drop.
 */
namespace Tovin.Engine.ObjectPool;

/// <summary>The idle copies of one template. The last one returned is the next one taken.</summary>
public sealed class PoolObjectStack(Node original, int capacity, int preloadCount)
{
    public static readonly Vector3 ScrapyardLocation = new(-1024, -1024, 0);

    /// <summary>
    /// Stack refuses a negative capacity, hence Math.Abs: -5 and -2 give room for 2, while 100 and
    /// 0 give 100.
    /// </summary>
    private readonly Stack<PoolObject> _poolObjectStack = new(Math.Abs(Math.Max(capacity, preloadCount)));

    public event Action<PoolObjectStack, PoolObject>? PoolObjectCreated;

    /// <summary>A copy turned out to have been destroyed and is no longer kept.</summary>
    public event Action<PoolObject>? PoolObjectLost;

    public Node Original { get; } = original;

    /// <summary>How many copies have been made; not a limit.</summary>
    public int StackCapacity { get; private set; }

    public int ObjectCount => _poolObjectStack.Count;

    internal PoolObject Take(Node? heap)
    {
        while (_poolObjectStack.TryPop(out var idle))
        {
            if (idle.Instance.Exists())
            {
                return idle;
            }

            Drop(idle);
        }

        return Create(heap, keepAcrossScenes: false, toScrapyard: false);
    }

    internal void Put(PoolObject poolObject) => _poolObjectStack.Push(poolObject);

    internal void Drop(PoolObject poolObject) => PoolObjectLost?.Invoke(poolObject);

    internal void FillUpTo(int count, Node? heap, bool keepAcrossScenes, bool toScrapyard)
    {
        // Counts idle copies only: with 2 idle and a count of 5, three are made, however many are
        // in use.
        while (ObjectCount < count)
        {
            var created = Create(heap, keepAcrossScenes, toScrapyard);
            created.Deactivate();
            Put(created);
        }
    }

    private PoolObject Create(Node? heap, bool keepAcrossScenes, bool toScrapyard)
    {
        var created = new PoolObject(this);
        if (heap != null || toScrapyard)
        {
            // Done before Initialize, so that OnInitialize runs with the copy already in its
            // place.
            created.Park(heap, toScrapyard);
        }

        if (heap == null && keepAcrossScenes)
        {
            created.Instance.KeepAcrossScenes();
        }

        created.Initialize();
        StackCapacity++;
        PoolObjectCreated?.Invoke(this, created);
        return created;
    }
}
