/*
 * Names a side to turn to, with None as the default.
 */
namespace Tovin.Config;

public enum RotateState
{
    None,
    OnLeft,
    OnRight,
}
