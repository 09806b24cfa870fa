/*
 * Lists the shapes of a mouth, with Smile as the default.
 */
namespace Tovin.Scenes.Cast;

internal enum Mouth
{
    Smile,
    Sing,
    Cheer,
    Blow,
}
