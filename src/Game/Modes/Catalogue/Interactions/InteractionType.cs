/*
 * Tells the kinds of interaction apart; None is zero, so InteractionResult.NoInteraction carries
 * it without setting it.
 */
namespace Tovin.Config;

public enum InteractionType
{
    None,
    MovableObject,
}
