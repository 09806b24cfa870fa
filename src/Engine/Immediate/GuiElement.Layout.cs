/*
 * Lays out an element and its descendants from the top down, with y counted downwards. Arrange
 * places the element, its text and its mark, then gives each child an area in which it arranges
 * itself the same way. Heights are measured from the bottom up by Height and NaturalHeight, for a
 * width that has to be known first. Children with an Area of their own stay out of Flow and of
 * that measuring.
 */
namespace Tovin.Engine;

internal sealed partial class GuiElement
{
    private const float MarkGap = 6;

    private List<GuiElement> Flow => _children.FindAll(child => child.Area is null);

    /// <summary>Takes a place in the parent, counted from its top left, and shares it out among the children.</summary>
    public void Arrange(Rect area)
    {
        Place(Node, area);
        var inner = Inner(area.Size);
        Place(_label.RectNode, TextArea(inner));
        Place(_mark.RectNode, new Rect(inner.X, inner.Center.Y - Style.FontSize / 2, Style.FontSize, Style.FontSize));

        // FixedHeight limits only the view, so the content is measured by NaturalHeight. With 500
        // of content in a view of 200, Scroll is held to 0..300.
        var height = _kind == GuiKind.Scroll ? MathF.Max(area.Height, NaturalHeight(area.Width)) : area.Height;
        Place(_content, new Rect(0, -Math.Clamp(Scroll, 0, MathF.Max(0, height - area.Height)), area.Width, height));
        if (_kind == GuiKind.Row)
        {
            ArrangeRow(inner);
        }
        else if (_children.Count > 0)
        {
            ArrangeColumn(inner, shown: new Rect(0, Scroll, area.Width, area.Height));
        }

        // These areas count from the corner of the content, so the padding does not shift them.
        _children.FindAll(child => child.Area is not null).ForEach(child => child.Arrange(child.Area!.Value));
    }

    /// <summary>
    /// Areas count y downwards and nodes upwards, hence the sign.
    /// </summary>
    private static void Place(RectNode node, Rect area) =>
        node.Docked(Anchor.TopLeft, area.X, -area.Y).Sized(area.Width, area.Height);

    private Rect Inner(Vector2 size) =>
        new(Style.Padding.Left, Style.Padding.Top, size.X - Style.Padding.Total.X, size.Y - Style.Padding.Total.Y);

    private Rect TextArea(Rect inner) =>
        Rect.Between(inner.Min + new Vector2(_mark.Enabled ? Style.FontSize + MarkGap : 0, 0), inner.Max);

    private float Gaps(int count) => Style.Spacing * Math.Max(0, count - 1);

    /// <summary>
    /// For a width of 130, a spacing of 10 and four children: (130 - 30) / 4 = 25. With an empty
    /// flow the quotient means nothing, but neither caller then uses it.
    /// </summary>
    private float ColumnWidth(float width) => (width - Gaps(Flow.Count)) / Flow.Count;

    private float Height(float width) => Style.FixedHeight > 0 ? Style.FixedHeight : NaturalHeight(width);

    private float NaturalHeight(float width)
    {
        var inner = Inner(new Vector2(width, 0));
        if (_label.Text.Length > 0)
        {
            // The width is set before TextSize is read, so that the height is measured for it.
            _label.RectNode.Size = _label.RectNode.Size with { X = TextArea(inner).Width };
            return _label.TextSize.Y + Style.Padding.Total.Y;
        }

        return Style.Padding.Total.Y + (_kind == GuiKind.Row
            ? Flow.Select(child => child.Height(ColumnWidth(inner.Width))).DefaultIfEmpty().Max()
            : Flow.Sum(child => child.Height(inner.Width)) + Gaps(Flow.Count));
    }

    private void ArrangeRow(Rect inner)
    {
        var width = ColumnWidth(inner.Width);
        foreach (var (index, child) in Flow.Index())
        {
            child.Arrange(inner with { X = inner.X + index * (width + Style.Spacing), Width = width });
        }
    }

    private void ArrangeColumn(Rect inner, Rect shown)
    {
        var flow = Flow;
        var heights = flow.ConvertAll(child => child.Style.Stretches ? (float?)null : child.Height(inner.Width));
        // Sum skips the nulls of stretching children. With a height of 100, a spacing of 10, one
        // child of 20 and two that stretch, 60 is spare and each gets 30.
        var spare = inner.Height - Gaps(flow.Count) - heights.Sum() ?? 0;
        var share = MathF.Max(0, spare) / Math.Max(1, heights.Count(height => height is null));
        var top = inner.Y;
        foreach (var (index, child) in flow.Index())
        {
            var area = inner with { Y = top, Height = heights[index] ?? share };
            top += area.Height + Style.Spacing;

            // A long log would otherwise be drawn whole, only to be clipped.
            child.Node.Active = _kind != GuiKind.Scroll || area.Overlaps(shown);
            child.Arrange(area);
        }
    }
}
