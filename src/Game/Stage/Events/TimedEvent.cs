/*
 * Gives sounds and effects their state names, their times and an Enter that does nothing.
 */
namespace Tovin.Animation;

[Copied]
public abstract class TimedEvent : IAnimationEvent
{
    public string? SubStateName { get; set; } = "";

    public string? AnimationName { get; set; } = "";

    public float TimeToPlay { get; set; } = 1;

    public float TimeToStop { get; set; } = -1;

    public virtual void Enter()
    {
    }

    public abstract void Play();

    public abstract void Stop();

    /// <summary>
    /// Leaving the state stops the event even when TimeToStop is negative.
    /// </summary>
    public virtual void Leave() => Stop();
}
