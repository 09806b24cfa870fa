namespace Tovin.Engine;

/// <summary>Copies templates and searches the loaded scenes. The searches are lazy.</summary>
public static class GameObjectUtils
{
    /// <summary>The copy wakes at the root; the template's placement then becomes its placement in the parent.</summary>
    public static Node InstantiatePrefab(Node prefab, Node? parent = null)
    {
        var copy = prefab.Copy();
        if (parent != null)
        {
            copy.SetParent(parent, keepWorldPlacement: false);
        }

        return copy;
    }

    public static M InstantiatePrefab<M>(M prefab, Node? parent = null) where M : Component =>
        InstantiatePrefab(prefab.Node, parent).GetAll<M>()[prefab.Node.GetAll<M>().IndexOf(prefab)];

    public static M? InstantiatePrefabAndGetComponent<M>(Node prefab, Node? parent) where M : class
    {
        var component = InstantiatePrefab(prefab, parent).Get<M>();
        if (component == null)
        {
            Log.Error($"Couldn't find any components of type \"{typeof(M).FullName}\" on \"{prefab.Name}\"!");
        }

        return component;
    }

    /// <summary>Walks everything, active or not, under the active roots.</summary>
    public static IEnumerable<Node> FindObjectsInScene(Func<Node, bool> predicate)
    {
        var roots = World.Current.Scenes.Roots.Where(root => root.Active).ToList();
        foreach (var found in roots.SelectMany(root => FindObjects(root, predicate)))
        {
            yield return found;
        }
    }

    /// <summary>Walks the root and everything under it depth first, active or not.</summary>
    public static IEnumerable<Node> FindObjects(Node root, Func<Node, bool> predicate)
    {
        if (predicate(root))
        {
            yield return root;
        }

        foreach (var found in root.Children.ToList().SelectMany(child => FindObjects(child, predicate)))
        {
            yield return found;
        }
    }

    public static IEnumerable<Component> FindComponentsInScene(Type t) =>
        FindObjectsInScene(_ => true).SelectMany(node => node.Components.Where(t.IsInstanceOfType).ToList());

    public static IEnumerable<M> FindComponentsInScene<M>() => FindComponentsInScene(typeof(M)).Cast<M>();
}
