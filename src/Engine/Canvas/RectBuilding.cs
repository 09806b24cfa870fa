namespace Tovin.Engine;

/// <summary>Chainable placement of canvas nodes.</summary>
public static class RectBuilding
{
    public static RectNode Sized(this RectNode node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts the node's pivot, by default its centre, at an offset from a point of its parent.</summary>
    public static RectNode Anchored(this RectNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        return node.At(x, y);
    }

    /// <summary>Lays the node's corner or edge against the same one of its parent, moved by an offset.</summary>
    public static RectNode Docked(this RectNode node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Pivoted(anchor).Anchored(anchor, x, y);

    public static RectNode Pivoted(this RectNode node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static RectNode Stretched(this RectNode node, float margin = 0) => node.Stretched(new Insets(margin));

    public static RectNode Stretched(this RectNode node, Insets margin) =>
        node.Spanning(Vector2.Zero, Vector2.One, margin);

    /// <summary>Fills the part of the parent between two anchors, less a margin.</summary>
    public static RectNode Spanning(this RectNode node, Vector2 min, Vector2 max, Insets margin = default)
    {
        node.AnchorMin = min;
        node.AnchorMax = max;
        node.OffsetMin = new Vector2(margin.Left, margin.Bottom);
        node.OffsetMax = -new Vector2(margin.Right, margin.Top);
        return node;
    }
}
