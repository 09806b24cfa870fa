/*
 * Says where a state change applies; a StateChange that names no side gets ThisObjectStateChange,
 * the zero value.
 */
namespace Tovin.Config;

public enum StateChangeSide
{
    ThisObjectStateChange,
    Both,
    OtherObjectStateChange,
    MoveState,
    MixInside,
}
