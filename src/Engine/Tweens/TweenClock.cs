/*
 * Picks the step that moves a tween: Fixed ones advance in fixed steps, the others once a frame,
 * by scaled or real seconds. Scaled is the zero value, so a tween has it until told otherwise.
 */
namespace Tovin.Engine;

internal enum TweenClock
{
    Scaled,
    Real,
    Fixed,
}
