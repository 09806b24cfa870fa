namespace Tovin.Engine.ObjectPool;

/// <param name="Capacity">The room to reserve for idle copies.</param>
/// <param name="ObjectCount">How many idle copies there should be.</param>
public sealed record PoolPreloadData(Node Original, int Capacity = 0, int ObjectCount = 0);
