using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tovin.Manipulation.Controllers;

/// <summary>Something the spawner makes and a slot holds. Its name is its identity and its catalogue key.</summary>
public class SpawnableObject : SceneObject, IStateSerializable
{
    internal UniqueId _uniqueId;

    [Dependency]
    public IItemsConfig ItemsConfig { get; private set; } = null!;

    /// <summary>Null for what the catalogue does not list, such as a prop.</summary>
    public ItemInfo? ItemInfo { get; set; }

    public Node? Graphics { get; set; }

    /// <summary>The slot that attached the item last, even if it has rejected it since.</summary>
    public SpawnSlot? LasSlot { get; set; }

    public bool IsAttached { get; set; }

    public Vector3 LastStablePos { get; set; }

    public virtual UniqueId UniqueId
    {
        get => _uniqueId;
        set => _uniqueId = value;
    }

    public virtual Vector3 PositionForSaving => Node.Position;

    public virtual bool IsNeedToSave => Node.Parent is null;

    [DisallowNull]
    public virtual ObjectState? State
    {
        get => IsNeedToSave ? new() { [ObjectState.PositionKey] = new SerializedVector3(PositionForSaving) } : null;
        set
        {
            var position = ReadPosition(value[ObjectState.PositionKey]);
            if (Node.Parent?.Get<IDropDetector>() is not null)
            {
                Node.SetParent(null);
            }

            Node.Position = position.ToVector3();
            Node.Rotation = Quaternion.Identity;
        }
    }

    public void Init(ItemInfo? itemInfo) => ItemInfo = itemInfo;

    public virtual void AttachToSlot(SpawnSlot slot) => IsAttached = true;

    public virtual void RemoveFromSlot() => IsAttached = false;

    protected override void OnWake()
    {
        base.OnWake();
        ItemInfo = ItemsConfig.GetItemInfo(Name);
        Graphics = Node.Find("Graphics");
    }

    // Saved text is outside input, so its type tags are not followed.
    private static SerializedVector3 ReadPosition(object? saved) =>
        saved as SerializedVector3? ?? JsonUtils.GetObjectFromJson<SerializedVector3>(
            $"{saved}", TypeNameHandling.None, new DictionaryFriendlyContractResolver());
}
