/*
 * Receives wheel turns from PointerRouter, on the nearest node at or above the pointer with a
 * running handler.
 */
namespace Tovin.Engine;

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
