/*
 * Says what an interaction keeps; an InteractionResult that sets nothing has DestroyBoth, the zero
 * value.
 */
namespace Tovin.Config;

public enum InteractionKeepStatus
{
    DestroyBoth,
    Object,
    Subject,
    Both,
}
