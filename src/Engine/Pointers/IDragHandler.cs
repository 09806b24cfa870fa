/*
 * Receives drags from PointerRouter; an implementer must write OnDrag, while begin and end default
 * to nothing.
 */
namespace Tovin.Engine;

public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer)
    {
    }
}
