/*
 * Tells an IDropDetector, through AcceptInfo, how the item reached it.
 */
namespace Tovin.Manipulation.Drop;

public enum AcceptType
{
    AcceptByPoint,
    AcceptByCollider,
    DragAboveAccept,
    ReturnToSlot,
    CodeAccept,
}
