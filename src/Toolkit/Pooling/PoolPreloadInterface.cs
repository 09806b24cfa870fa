namespace Tovin.Engine.ObjectPool;

/// <summary>Lets a scene list what should be preloaded for it.</summary>
public class PoolPreloadInterface : Component, IPreloadDataSource
{
    public List<PoolPreloadData> PreloadData { get; } = [];

    public IEnumerable<PoolPreloadData> PoolPreloadData => PreloadData;
}
