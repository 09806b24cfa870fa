/*
 * Keeps hold of a pooled effect from Play, which finds its PrefabFX and starts it, to Stop, which
 * clears it and gives it back to the pool.
 */
using Tovin.Engine.ObjectPool;

namespace Tovin.Animation;

/// <summary>One playing of a pooled effect.</summary>
public class PlayingFX(PoolObject poolObject)
{
    private PrefabFX? _prefabFx;

    public PlayingFX Play()
    {
        _prefabFx = poolObject.Instance.OrNull()?.Get<PrefabFX>();
        _prefabFx?.Play();
        return this;
    }

    public void Stop()
    {
        // When Play found no effect there is nothing to stop or give back.
        if (_prefabFx.Exists())
        {
            _prefabFx.Stop(clear: true);
            poolObject.Instance.Active = false;
            PoolManagerSingleton.Push(poolObject, moveToHeap: true);
        }
    }
}
