/*
 * Switches an animator's root motion to the chosen setting, off by default, when a state is left.
 */
namespace Tovin.Engine.AnimationUtils;

public class RootMotionStateExitBehaviour : StateBehaviour
{
    public bool RootMotion;

    public override void OnStateExit(Animator animator, StateInfo state, int layer) =>
        animator.AppliesRootMotion = RootMotion;
}
