namespace Tovin.Manipulation.Handles;

/// <summary>Gives its item a pose of its own in each slot.</summary>
public class HandleProvider : SceneObject
{
    private const string NoName = "NOT SET";

    internal List<Handle> _handles = [];

    public static string GetHandleName(Node? t, bool exact) => exact
        ? t?.GetInParents<MovableObject>() is { } owner ? $"{owner.Name}/{t.Name}" : NoName
        : t?.Name ?? NoName;

    public MiniTransform? GetHandle(Node t) => GetExactHandle(t) ?? GetUnifiedHandle(t);

    public MiniTransform? GetExactHandle(Node t) => Find(GetHandleName(t, exact: true));

    public MiniTransform? GetUnifiedHandle(Node t) => Find(GetHandleName(t, exact: false));

    /// <summary>Takes the pose for the slot, if there is one, and answers where the item belongs.</summary>
    public Vector3 CheckSlotForHandle(SpawnSlot slot)
    {
        var handle = GetHandle(slot.Node);
        handle?.Extract(Node);
        return handle is null ? slot.Node.Position : Node.Position;
    }

    public void OnPlaced(MovableObject movable)
    {
        var target = Node.Parent?.Get<IDropDetector>() is null ? null : Node.Parent;
        if (target is not null && GetHandle(target) is { } handle)
        {
            handle.Extract(Node);
            return;
        }

        if (target is not null)
        {
            Node.LocalPosition = Vector3.Zero;
        }

        if (target is not null && movable.Node.Layer == Layers.Props.LayerIndex)
        {
            // A flat prop goes on facing the audience, and only rolls with what holds it.
            Node.EulerAngles = new Vector3(0, 0, Node.EulerAngles.Z);
            Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = 0 };
        }
        else
        {
            Node.LocalRotation = Quaternion.Identity;
        }

        Node.LocalScale = Vector3.One;
    }

    private MiniTransform? Find(string slotName) => _handles.Find(handle => handle.SlotName == slotName)?.SlotTransform;
}
