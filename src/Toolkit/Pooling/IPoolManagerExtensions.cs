/*
 * Lets callers pool by a component instead of a node: both methods check it with Exists and pass
 * its node on, and for a missing one Pop returns null and Push does nothing.
 */
namespace Tovin.Engine.ObjectPool;

/// <summary>Pooling by a component of the template's root.</summary>
public static class IPoolManagerExtensions
{
    public static M? Pop<M>(
        this IPoolManager pool, M? original, Vector3 localPosition, Node? parent = null, bool activate = true)
        where M : Component =>
        original.Exists() ? pool.Pop(original.Node, localPosition, parent, activate).Instance.Get<M>() : null;

    public static void Push(
        this IPoolManager pool, Component? obj, bool moveToHeap, bool moveToScrapyardLocation = false)
    {
        if (obj.Exists())
        {
            pool.Push(obj.Node, moveToHeap, moveToScrapyardLocation);
        }
    }
}
