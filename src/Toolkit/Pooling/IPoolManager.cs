using System.Collections;

namespace Tovin.Engine.ObjectPool;

/// <summary>Lends out copies of templates. Showing and hiding a copy is up to the borrower.</summary>
public interface IPoolManager
{
    /// <summary>The copy comes unrotated and at unit scale.</summary>
    /// <param name="activate">Whether to tell the copy's <see cref="PoolBehaviour"/>s.</param>
    PoolObject Pop(Node original, Vector3 localPosition, Node? parent = null, bool activate = true);

    PoolObject Pop(Node original, bool activate = true);

    /// <param name="moveToHeap">Parks the copy under an inactive node that outlives scene loads.</param>
    /// <param name="moveToScrapyardLocation">Without the heap: leaves it under its parent, far out of sight.</param>
    void Push(Node gameObject, bool moveToHeap = true, bool moveToScrapyardLocation = false);

    void Push(PoolObject poolObject, bool moveToHeap = true, bool moveToScrapyardLocation = false);

    /// <summary>Forgets every copy. Those in use are left alone.</summary>
    void Clear(bool destroyObjectsInHeap = false);

    /// <summary>Whether the node is a copy that this pool made.</summary>
    bool IsObjectRegistered(Node original);

    void PreloadStacks(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false);

    /// <summary>A routine that preloads one entry a frame.</summary>
    IEnumerator PreloadStacksAsync(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false);
}
