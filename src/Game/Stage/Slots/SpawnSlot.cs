using System.Diagnostics.CodeAnalysis;

namespace Tovin.Manipulation.Drop;

/// <summary>A place on the stage that holds at most one item. What it rejects is destroyed.</summary>
public class SpawnSlot : SceneObject, IStateSerializable
{
    internal ItemType _acceptedFlags;
    internal List<string> _forceRejectList = [];
    internal Vector3 _positionFocusSlot;
    internal Vector3 _angularFocusSlot;

    private ISlotAcceptor? _slotAcceptor;

    /// <summary>Raised while the slot still names the leaving item, which is already detached.</summary>
    public event Action<SpawnSlot, SpawnableObject?>? OnSlotRejectedCallback;

    public event Action<SpawnSlot, SpawnableObject?>? OnSlotAcceptCallback;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; private set; } = null!;

    [Dependency]
    public SceneController SceneController { get; private set; } = null!;

    /// <summary>
    /// The kind of item the slot is meant for. It labels the slot; <see cref="Accept"/> takes any kind.
    /// </summary>
    public ItemType AcceptedFlags
    {
        get => _acceptedFlags;
        set => _acceptedFlags = value;
    }

    /// <summary>The camera rig's offset when it frames this slot.</summary>
    public Vector3 PositionFocusSlot => _positionFocusSlot;

    /// <summary>The camera rig's turn when it frames this slot, in degrees.</summary>
    public Vector3 AngularFocusSlot => _angularFocusSlot;

    /// <summary>Where a musician who stands in this slot puts the instrument.</summary>
    public SpawnSlot? AdditionalSlot { get; set; }

    /// <summary>The occupant; null also when it has been destroyed by other means.</summary>
    public SpawnableObject? AttachedMovableObject { get => field.OrNull(); set; }

    public string? AttachedUniqueId { get; set; }

    /// <summary>The occupant's name as of the last <see cref="SetCustomizationItem"/>.</summary>
    public string CustomizationItem { get; set; } = "";

    public virtual UniqueId UniqueId { get; set; }

    [DisallowNull]
    public virtual ObjectState? State
    {
        get => AttachedMovableObject is { } item ? new() { [ObjectState.AttachedKey] = item.UniqueId.Guid } : null;
        set => AttachedUniqueId = (string?)value[ObjectState.AttachedKey];
    }

    public virtual void Reject()
    {
        if (AttachedMovableObject is not { } item)
        {
            return;
        }

        item.Node.SetParent(null);
        MoveToOrigin(item.Node);
        item.RemoveFromSlot();
        _slotAcceptor?.OnSlotRejected(item, this);
        RejectedCallback();
        MovableObjectSpawner.Despawn(item);
        AttachedMovableObject = null;
    }

    public virtual bool CanAccept(SpawnableObject otherObject) => !_forceRejectList.Contains(otherObject.Name);

    /// <summary>Replaces the occupant. A refused item is left as it is, for the caller to dispose of.</summary>
    public virtual SlotAcceptResult Accept(SpawnableObject? otherObject)
    {
        if (!otherObject.Exists())
        {
            return SlotAcceptResult.DontAccept;
        }

        // A cloth slot has already made the new cloth its occupant by now.
        if (AttachedMovableObject is not (null or ClothMovableObject))
        {
            Reject();
        }

        AttachedMovableObject = otherObject;
        var answer = _slotAcceptor?.OnSlotAccept(otherObject, this);
        if (answer is SlotAcceptResult.FakeAccept or SlotAcceptResult.DontAccept)
        {
            AttachedMovableObject = null;
            return answer.Value;
        }

        InnerAccept(otherObject);
        AcceptCallback();
        return SlotAcceptResult.Accept;
    }

    /// <summary>Attaches an item with no regard to the occupant, the acceptor or the listeners.</summary>
    public virtual void ForceAccept(SpawnableObject otherObject) => InnerAccept(otherObject);

    public virtual void InnerAccept(SpawnableObject otherObject)
    {
        AttachedMovableObject = otherObject;
        otherObject.Node.SetParent(Node);
        MoveToOrigin(otherObject.Node);
        otherObject.LasSlot = this;
        otherObject.AttachToSlot(this);
    }

    public void SetCustomizationItem() => CustomizationItem = AttachedMovableObject?.Name ?? "";

    public void AcceptCallback() => OnSlotAcceptCallback?.Invoke(this, AttachedMovableObject);

    public void RejectedCallback() => OnSlotRejectedCallback?.Invoke(this, AttachedMovableObject);

    public void ChangeAttachedMO(MovableObject? newObject) => AttachedMovableObject = newObject;

    protected override void OnWake()
    {
        base.OnWake();
        _slotAcceptor = Node.FindParentInMovable<ISlotAcceptor>();
        CustomizationItem = "";
    }

    private static void MoveToOrigin(Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
    }
}
