/*
 * Lists four fixed ways to hold the screen, and an automatic one.
 */
namespace Tovin.Engine;

public enum Orientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    Automatic,
}
