namespace Tovin.Engine;

/// <summary>Lines the active children up, left to right or top to bottom, at their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the line sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node as long as its line, as the content of a scroll view wants it.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        var axis = IsVertical ? 1 : 0;
        var length = -Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            length += Node.Children[i] is RectNode { Active: true } child ? child.Size[axis] + Spacing : 0;
        }

        if (FitsContent)
        {
            RectNode.Size = RectNode.Size.WithElement(axis, MathF.Max(length, 0) + Padding.Total[axis]);
        }

        var area = Padding.Shrink(RectNode.Rect);
        var next = area.Min[axis] + (area.Size[axis] - length) * Alignment[axis] + (IsVertical ? length : 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true } child)
            {
                var size = child.Size;
                var corner = area.Min + (area.Size - size) * Alignment;
                Place(child, corner.WithElement(axis, IsVertical ? next - size.Y : next));
                next += (size[axis] + Spacing) * (IsVertical ? -1 : 1);
            }
        }
    }
}
