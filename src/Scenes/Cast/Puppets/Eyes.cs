/*
 * Lists the eye states, whose names Blinking turns into node names.
 */
namespace Tovin.Scenes.Cast;

internal enum Eyes
{
    Open,
    Shut,
    Happy,
}
