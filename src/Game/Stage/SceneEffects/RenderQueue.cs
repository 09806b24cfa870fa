/*
 * Names the base draw positions to which RenderOrder adds its IndexShift.
 */
namespace Qz.FX;

public enum RenderQueue
{
    Background = 1000,
    Geometry = Graphic.DefaultQueue,
    Transparent = 3000,
    Overlay = 4000,
}
