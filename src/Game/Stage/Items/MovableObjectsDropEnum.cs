/*
 * Names three drop behaviours; Default is the value of an unset field.
 */
namespace Tovin.Manipulation.Controllers;

public enum MovableObjectsDropEnum
{
    Default,
    DontDrop,
    DestroyAfterTouchFinished,
}
