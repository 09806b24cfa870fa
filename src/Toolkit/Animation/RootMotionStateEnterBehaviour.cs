/*
 * Switches an animator's root motion to the chosen setting when a state is entered.
 */
namespace Tovin.Engine.AnimationUtils;

public class RootMotionStateEnterBehaviour : StateBehaviour
{
    public bool RootMotion = true;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer) =>
        animator.AppliesRootMotion = RootMotion;
}
