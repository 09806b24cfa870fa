using System.Collections;

namespace Tovin.Engine.Extensions;

public static class AnimatorExtensions
{
    /// <summary>Whether the layer has settled in the state, given by its name or its full path.</summary>
    public static bool IsInState(this Animator animator, string stateName, int layerIndex = 0) =>
        !animator.IsInTransition(layerIndex) && animator.CurrentState(layerIndex).IsNamed(stateName);

    /// <summary>Does not wait a frame when the state has been reached already.</summary>
    public static IEnumerator WaitUntilStateIsReached(this Animator animator, string stateName, int layerIndex = 0)
    {
        while (!animator.IsInState(stateName, layerIndex))
        {
            yield return null;
        }
    }
}
