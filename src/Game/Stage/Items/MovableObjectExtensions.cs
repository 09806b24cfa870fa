namespace Tovin.Manipulation.Controllers;

public static class MovableObjectExtensions
{
    /// <summary>The item, then its saveable parts. An item nested in it keeps its own parts to itself.</summary>
    public static IEnumerable<IStateSerializable> IterateStateSerializable(this SpawnableObject movableObject) =>
        movableObject.GetAllInChildren<IStateSerializable>()
            .Where(part => part is not MovableObject && ((Component)part).GetInParents<MovableObject>() == movableObject)
            .Prepend(movableObject);

    public static void SetGroupState(this MovableObject movableObject, GroupState group)
    {
        var parts = movableObject.IterateStateSerializable().ToArray();
        foreach (var (index, saved) in group.Items)
        {
            parts.ElementAtOrDefault(index)?.State = saved.State;
        }
    }

    /// <summary>Searches the ancestors, up to and including the first that is a stage item.</summary>
    public static M? FindParentInMovable<M>(this Node child) where M : class => child.Parent is { } parent
        ? parent.Get<M>() ?? (parent.Get<MovableObject>() is null ? parent.FindParentInMovable<M>() : null)
        : null;
}
