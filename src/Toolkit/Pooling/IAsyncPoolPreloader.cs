/*
 * Declares preloading as an enumerator that the caller steps through.
 */
using System.Collections;

namespace Tovin.Engine.ObjectPool;

public interface IAsyncPoolPreloader
{
    IEnumerator Preload();
}
