/*
 * Moves a performer or an instrument between animator states through triggers and the Stand flag.
 * Subclasses extend the virtual methods, and without an Animator the calls change nothing.
 */
using System.Collections;

namespace Tovin.Animation.Pirrel;

/// <summary>The poses that every performer knows.</summary>
public class AnimationController : BaseAnimationController
{
    protected const string StandFlag = "Stand";
    protected const string PlayTrigger = "Play";

    private const float PrepareDelay = 0.1f;

    public virtual void SetCompleted() => Animator?.SetTrigger("Complete");

    public virtual void SetPrepare() => Animator?.SetBool(StandFlag, false);

    public virtual void SetPlay() => Animator?.SetTrigger(PlayTrigger);

    public IEnumerator DelayPrepare()
    {
        yield return Wait.Seconds(PrepareDelay);
        // Sets the flag directly, so an override of SetPrepare does not run here.
        Animator?.SetBool(StandFlag, false);
    }
}
