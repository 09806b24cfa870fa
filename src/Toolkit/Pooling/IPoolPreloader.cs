/*
 * Declares one call without arguments through which an implementer preloads.
 */
namespace Tovin.Engine.ObjectPool;

public interface IPoolPreloader
{
    void Preload();
}
