namespace Tovin.Engine;

/// <summary>Chainable steps with which a scene is written as the tree it builds.</summary>
public static class NodeBuilding
{
    /// <summary>Adds components and children, in order. Children keep their local placement; nulls are skipped.</summary>
    public static T With<T>(this T node, params IEnumerable<Entity?> parts) where T : Node
    {
        foreach (var part in parts)
        {
            if (part is Node child)
            {
                child.SetParent(node, keepWorldPlacement: false);
            }
            else if (part is Component component)
            {
                node.Add(component);
            }
        }

        return node;
    }

    /// <summary>Names a node or component in the middle of a tree, so that something else can be wired to it.</summary>
    public static T As<T>(this T entity, out T variable) where T : Entity? => variable = entity;

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>Sets the local position; in a canvas, the offset from the anchor.</summary>
    public static T At<T>(this T node, float x, float y, float z = 0) where T : Node
    {
        if (node is RectNode rect)
        {
            rect.AnchoredPosition = new Vector2(x, y);
        }
        else
        {
            node.LocalPosition = new Vector3(x, y, z);
        }

        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Scaled(scale, scale);

    public static T Scaled<T>(this T node, float x, float y) where T : Node
    {
        node.LocalScale = new Vector3(x, y, 1);
        return node;
    }

    /// <summary>Turns the node anticlockwise in the picture plane.</summary>
    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }
}
