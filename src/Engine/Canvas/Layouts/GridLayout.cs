namespace Tovin.Engine;

/// <summary>Gives the active children one size and sets them in centred rows, from the top.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Makes the node as tall as its rows, as the content of a scroll view wants it.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var area = Padding.Shrink(RectNode.Rect);
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((area.Width + Spacing.X) / pitch.X));
        var first = new Vector2(area.Center.X - (columns * pitch.X - Spacing.X) / 2, area.Max.Y - CellSize.Y);
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true } child)
            {
                // Hung from the top, the cells stay where they are when the grid grows below them.
                child.AnchorMin = child.AnchorMax = Anchor.Top;
                child.Size = CellSize;
                Place(child, first + pitch * new Vector2(count % columns, -(count / columns)));
                count++;
            }
        }

        if (FitsContent)
        {
            var rows = (count + columns - 1) / columns;
            RectNode.Size = RectNode.Size with { Y = MathF.Max(0, rows * pitch.Y - Spacing.Y) + Padding.Total.Y };
        }
    }
}
