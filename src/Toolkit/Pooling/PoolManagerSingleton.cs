/*
 * Forwards to one shared PoolManager, so that callers need not pass a pool around. The calls go
 * through Instance, which makes the manager when needed.
 */
namespace Tovin.Engine.ObjectPool;

/// <summary>The pool that the whole game shares, created on first use.</summary>
public static class PoolManagerSingleton
{
    private static PoolManager? _instance;

    /// <summary>
    /// A manager whose heap is gone is replaced by an empty one, which does not know the copies of
    /// the old.
    /// </summary>
    public static PoolManager Instance => _instance is { IsAlive: true } ? _instance : _instance = new PoolManager();

    public static PoolObject Pop(Node original, Vector3 localPosition, Node? parent = null, bool activate = true) =>
        Instance.Pop(original, localPosition, parent, activate);

    public static PoolObject Pop(Node original, bool activate = true) => Instance.Pop(original, activate);

    public static void Push(Node gameObject, bool moveToHeap = true) => Instance.Push(gameObject, moveToHeap);

    public static void Push(PoolObject poolObject, bool moveToHeap = true) => Instance.Push(poolObject, moveToHeap);

    public static void Clear() => Instance.Clear();

    public static bool IsObjectRegistered(Node original) => Instance.IsObjectRegistered(original);
}
