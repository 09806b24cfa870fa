/// <summary>Puts the animated node back on its parent's origin when the state begins.</summary>
public class DragStateMashineBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state, int layer) =>
        animator.Node.LocalPosition = Vector3.Zero;
}
