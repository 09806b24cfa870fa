/*
 * Lists the outcomes of a drag that DropInfo can carry.
 */
namespace Tovin.Manipulation;

public enum DropType
{
    NotFound,
    Panel,
    Drop,
    Surface,
    DontDrop,
    DestroyAfterTouchFinished,
}
