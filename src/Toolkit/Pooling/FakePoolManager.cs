/*
 * Meets the pool's interface without reusing anything: Pop makes a fresh copy through a stack of
 * its own, and Push destroys the copy at once, whatever its flags say. Clearing and preloading do
 * nothing, as no copies are kept in store.
 */
using System.Collections;

namespace Tovin.Engine.ObjectPool;

/// <summary>Stands in for the pool by copying and destroying, to rule pooling out as the cause of a fault.</summary>
public sealed class FakePoolManager : IPoolManager
{
    public PoolObject Pop(Node original, bool activate = true) => Pop(original, Vector3.Zero, null, activate);

    public PoolObject Pop(Node original, Vector3 localPosition, Node? parent = null, bool activate = true) =>
        new PoolObjectStack(original, 1, 1).Take(null).HandOut(localPosition, parent, activate);

    public void Push(Node gameObject, bool moveToHeap = true, bool moveToScrapyardLocation = false) =>
        gameObject.DestroyNow();

    public void Push(PoolObject poolObject, bool moveToHeap = true, bool moveToScrapyardLocation = false) =>
        Push(poolObject.Instance);

    public void Clear(bool destroyObjectsInHeap = false)
    {
    }

    /// <summary>
    /// True for any node, since no record of copies is kept.
    /// </summary>
    public bool IsObjectRegistered(Node original) => true;

    public void PreloadStacks(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false)
    {
    }

    public IEnumerator PreloadStacksAsync(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false)
    {
        // Makes this an iterator that ends at its first step, so callers can run it like the real
        // routine.
        yield break;
    }
}
