/*
 * Treats a sequence of state containers as one. A question is true as soon as one container says
 * yes, and so false for an empty sequence; a command goes to the containers one after another, in
 * the order of the sequence.
 */
namespace Tovin.Extensions;

/// <summary>Asks or tells several state containers at once.</summary>
public static class MultiStateExtensions
{
    public static bool CheckState(this IEnumerable<StatesContainer> containers, string state) =>
        containers.Any(container => container.CheckCondition(state));

    public static void CopyStates(this IEnumerable<StatesContainer> containers, MovableObject mo)
    {
        foreach (var container in containers)
        {
            container.CopyState(mo);
        }
    }

    public static void MoveState(this IEnumerable<StatesContainer> containers, MovableObject mo)
    {
        foreach (var container in containers)
        {
            container.MoveState(mo, true);
        }
    }

    /// <summary>Gives the result's state to those that have it, with its sound if there is a place for that.</summary>
    public static void ChangeStateOnCreation(
        this IEnumerable<StatesContainer> containers, InteractionResult result, Node? soundPos)
    {
        foreach (var container in containers)
        {
            // A result without a state matches no container, so nothing changes and no sound
            // plays.
            if (result.ObjectState is { } state && container.IsPossibleState(state))
            {
                container.ChangeState(state, true);
                if (soundPos is not null)
                {
                    result.Sound.Play(soundPos);
                }
            }
        }
    }

    /// <summary>
    /// Narrows the sequence to one group and leaves the answer to the overload below, so a group
    /// that has no containers gives false.
    /// </summary>
    public static bool IsEmptyOrDefault(this IEnumerable<StatesContainer> containers, string group) =>
        containers.Where(container => container.ContainerGroup == group).IsEmptyOrDefault();

    public static bool IsEmptyOrDefault(this IEnumerable<StatesContainer> containers) =>
        containers.Any(container => container.IsEmptyOrDefault);
}
