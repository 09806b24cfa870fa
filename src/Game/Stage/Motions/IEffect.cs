/*
 * Lets a caller start an effect and hand over an optional end callback.
 */
namespace Tovin.Animation;

public interface IEffect
{
    void Play(Action? onAnimationEnd);
}
