namespace Tovin.Scenes.Kit;

public static partial class Widgets
{
    private static readonly Insets ListPadding = new(20);

    /// <summary>Sets its active children side by side, and is as large as they are together.</summary>
    public static RectNode Row(params RectNode[] children) => Row(Theme.Gap, children);

    public static RectNode Row(float gap, params RectNode[] children) =>
        Arranged("Row", new StackLayout { Spacing = gap, FitsContent = true }, Largest(children), children);

    public static RectNode Column(params RectNode[] children) => Column(Theme.Gap, children);

    public static RectNode Column(float gap, params RectNode[] children) => Arranged(
        "Column", new StackLayout { IsVertical = true, Spacing = gap, FitsContent = true }, Largest(children), children);

    /// <summary>Sets its children in rows, all in the size of the largest.</summary>
    public static RectNode Grid(int columns, float gap, params RectNode[] children)
    {
        var cell = Largest(children);
        var layout = new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(gap), FitsContent = true };
        return Arranged("Grid", layout, cell with { X = columns * (cell.X + gap) - gap }, children);
    }

    /// <summary>Rows of as many cells as fit, scrolling up and down; they go under <paramref name="content"/>.</summary>
    public static RectNode ScrollGrid(out RectNode content, float width, float height, Vector2 cell, float gap = 20)
    {
        content = new RectNode("Content").Pivoted(Anchor.TopLeft).Spanning(Anchor.TopLeft, Anchor.TopRight).With(
            new GridLayout { CellSize = cell, Spacing = new Vector2(gap), Padding = ListPadding, FitsContent = true });
        var view = new ScrollView { Content = content, Vertical = true, Horizontal = false };
        return new RectNode("List").Sized(width, height).With(view, new Mask(), content);
    }

    private static Vector2 Largest(RectNode[] nodes) => nodes.Select(node => node.Size).Aggregate(Vector2.Zero, Vector2.Max);

    // Arranged at once, so that an outer row or column can be sized from it.
    private static RectNode Arranged(string name, Layout layout, Vector2 size, RectNode[] children)
    {
        var node = new RectNode(name).Sized(size.X, size.Y).With(layout).With(children);
        layout.Arrange();
        return node;
    }
}
