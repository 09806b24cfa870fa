namespace Tovin.Scenes.Cast;

/// <summary>
/// Clears the triggers once every layer has seen them. One that no state wanted, such as "Reset" for a girl who is
/// standing already, would otherwise wait and knock out her next pose.
/// </summary>
internal sealed class ExpiringCues(int[] triggers) : StateBehaviour
{
    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        foreach (int trigger in triggers)
        {
            animator.SetBool(trigger, false);
        }
    }
}
