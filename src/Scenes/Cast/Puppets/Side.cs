namespace Tovin.Scenes.Cast;

/// <summary>
/// A side as the audience sees it. Limbs are drawn for the right; the left ones are their mirror image.
/// </summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
