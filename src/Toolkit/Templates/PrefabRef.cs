/*
 * Swaps a placeholder for a copy of its template, from OnWake or from a static Find method,
 * whichever comes first. Instantiate does the swap: CreateInstance copies, SetUp places the copy,
 * the listeners are told, and the placeholder's node is destroyed. Callers must use the node that
 * is returned, because the placeholder no longer exists; it is null if no copy could be made.
 */
using Tovin.Engine.Extensions;

namespace Tovin.Engine;

/// <summary>A placeholder that replaces its node with a copy of a template when it wakes or is looked up.</summary>
public class PrefabRef : Component
{
    public Node? prefab;

    /// <summary>Leaves the copy at the scene's root.</summary>
    public bool dontChangeParent;

    /// <summary>Does not give the copy the placeholder's local position and rotation.</summary>
    public bool usePrefabPosition;

    /// <summary>
    /// Set before the copy is made, so that a placeholder already replaced by a lookup does not
    /// make a second copy on waking.
    /// </summary>
    private bool _instantiated;

    public static Node? Find(string name) => Resolve(World.Current.Scenes.FindNode(name));

    public static Node? FindChild(Node root, string name) => Resolve(root.Find(name));

    /// <summary>Prefers a real component; only without one is a placeholder that would bring one replaced.</summary>
    public static M? FindComponentInChildren<M>(Node root) where M : class =>
        root.GetInChildren<M>(includeInactive: true)
        ?? root.GetAllInChildren<PrefabRef>(includeInactive: true)
            .Find(placeholder => placeholder.prefab?.HasComponent<M>() == true)?.Instantiate()?.Get<M>();

    protected override void OnWake()
    {
        if (!_instantiated)
        {
            Instantiate();
        }
    }

    protected virtual Node? CreateInstance() => prefab.OrNull()?.Copy(Node.Position, Node.Rotation);

    private static Node? Resolve(Node? node) =>
        node?.Get<PrefabRef>() is { } placeholder ? placeholder.Instantiate() : node;

    private Node? Instantiate()
    {
        _instantiated = true;
        Node? instance = null;
        // A failure in CreateInstance, SetUp or a listener is only logged; if the copy was already
        // made, it is still returned.
        try
        {
            instance = CreateInstance();
            if (instance == null)
            {
                Log.Error($"{Node.GetPath()} : can't create instance!");
            }
            else
            {
                SetUp(instance);
                Node.GetAll<IInstantiateListener>().ForEach(listener => listener.OnInstantiate(instance));
                Log.Info($"<color=#FF9090>Prefab '{Name}' instantiated</color>");
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message} : {Name}");
        }

        // Stands outside the try, so the placeholder goes even when no copy was made.
        Node.DestroyNow();
        return instance;
    }

    private void SetUp(Node instance)
    {
        if (!dontChangeParent)
        {
            // Comes first, because the local values set below are relative to the parent.
            instance.Reparent(Node.Parent);
        }

        instance.Name = Name;
        instance.LocalScale = Vector3.One;
        if (usePrefabPosition)
        {
            return;
        }

        instance.LocalRotation = Node.LocalRotation;
        // Between two rect nodes the layout is carried over instead of the local position: pivot
        // and anchors first, since size delta and anchored position are measured from them.
        if (Node is RectNode from && instance is RectNode to)
        {
            (to.Pivot, to.AnchorMin, to.AnchorMax) = (from.Pivot, from.AnchorMin, from.AnchorMax);
            (to.SizeDelta, to.AnchoredPosition) = (from.SizeDelta, from.AnchoredPosition);
        }
        else
        {
            instance.LocalPosition = Node.LocalPosition;
        }
    }
}
