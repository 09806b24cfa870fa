namespace Tovin.Engine.Extensions;

public static class GameObjectExtensions
{
    public static void SetLayerRecursively(this Node obj, int layer)
    {
        foreach (var node in obj.Tree())
        {
            node.Layer = layer;
        }
    }

    /// <summary>The direct children; unlike <see cref="Node.Children"/>, it can be walked while they change.</summary>
    public static IEnumerable<Node> GetChildren(this Node obj)
    {
        for (var i = 0; i < obj.Children.Count; i++)
        {
            yield return obj.Children[i];
        }
    }

    public static Node? FindChild(this Node root, string name) => root.Find(name);

    /// <summary>At every level, a child with the name wins over anything deeper.</summary>
    public static Node? FindChildRecoursively(this Node root, string name) =>
        root.Find(name)
        ?? root.GetChildren().Select(child => child.FindChildRecoursively(name)).FirstOrDefault(found => found != null);

    /// <summary>The component of the named child, which is found whether it is active or not.</summary>
    public static M? FindComponentInChildren<M>(this Node root, string name, bool includeInactives = false)
        where M : class =>
        root.Find(name)?.Get<M>();

    /// <summary>The first such component of each direct child that has one.</summary>
    public static M[] GetChildrenComponents<M>(this Node go) where M : class =>
        [.. go.Children.Select(child => child.Get<M>()).OfType<M>()];

    public static M GetOrAddComponent<M>(this Node go) where M : Component, new() => go.Get<M>() ?? go.Add<M>();

    public static bool HasComponent<M>(this Node go) where M : class => go.Get<M>() != null;

    /// <inheritdoc cref="TransformExtensions.GetScenePathForObject"/>
    public static string GetPath(this Node obj, Node? startingPoint = null) => obj.GetScenePathForObject(startingPoint);

    /// <summary>The name of the template that the node is a copy of.</summary>
    public static string GetPrefabName(this Node obj) => obj.Name.Split(Template.CopyMark)[0];
}
