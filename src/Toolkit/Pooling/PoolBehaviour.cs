namespace Tovin.Engine.ObjectPool;

/// <summary>A component of a pooled copy that is enabled only while the copy is in use.</summary>
public abstract class PoolBehaviour : Component
{
    public PoolObject? PoolObject { get; private set; }

    internal void Initialize(PoolObject poolObject)
    {
        PoolObject = poolObject;
        Enabled = false;
        OnInitialize();
    }

    internal void Activate()
    {
        Enabled = true;
        OnActivate();
    }

    internal void Deactivate()
    {
        OnDeactivate();
        Enabled = false;
    }

    protected abstract void OnInitialize();

    protected abstract void OnActivate();

    protected abstract void OnDeactivate();
}
