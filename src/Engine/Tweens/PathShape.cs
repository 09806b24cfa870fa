/*
 * Chooses whether Route joins its points by straight legs or curves.
 */
namespace Tovin.Engine;

public enum PathShape
{
    Straight,
    CatmullRom,
}
