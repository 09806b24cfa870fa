/*
 * Names a hand, with AnyHand as the zero value and so the default.
 */
namespace Tovin.Config;

public enum HandState
{
    AnyHand,
    LeftHand,
    RightHand,
}
