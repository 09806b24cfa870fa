/*
 * Keeps what has to outlive a frame, namely nodes, clicks, drags and scrolling, for an interface
 * that is described afresh each time. In a pass, NextChild finds or makes the element for a call
 * and Show gives it its look; TakeClick, ScrollTo and Drag then hand over the input gathered since
 * the last pass. DropUnusedChildren ends the parent's body, and Arrange runs only once the whole
 * tree has been described.
 */
namespace Tovin.Engine;

/// <summary>The canvas nodes behind one call of a <see cref="Gui"/>, kept while the same kind of call comes.</summary>
internal sealed partial class GuiElement
{
    private readonly GuiKind _kind;
    private readonly List<GuiElement> _children = [];
    private readonly Image _background = new() { Color = Color.Clear };
    private readonly Image _mark = new() { Enabled = false };
    private readonly Label _label = new() { IsRich = false, SmallestScale = 1 };
    /// <summary>
    /// Holds the children apart from the background and the text, so that scrolling moves only
    /// them.
    /// </summary>
    private readonly RectNode _content = new("Content");
    private readonly Button? _button;
    /// <summary>
    /// Children before this index are already matched in the current pass.
    /// </summary>
    private int _usedChildren;
    private bool _wasClicked;
    private float _reportedScroll;

    public GuiElement(GuiKind kind)
    {
        _kind = kind;
        _background.TakesPointer = kind is GuiKind.Window or GuiKind.Button or GuiKind.Toggle;
        _button = kind is GuiKind.Button or GuiKind.Toggle ? new Button { Action = () => _wasClicked = true } : null;
        Drag = kind == GuiKind.Window ? new GuiDrag() : null;
        Node.With(_background, _button, Drag);
        Node.With(new RectNode("Mark").With(_mark), new RectNode("Text").With(_label), _content);
        if (kind == GuiKind.Scroll)
        {
            Node.With(new Mask(), new ScrollView { Content = _content });
        }
    }

    public RectNode Node { get; } = new("Screen");

    public GuiStyle Style { get; private set; } = new();

    public GuiDrag? Drag { get; }

    /// <summary>A place in the parent, for an element that is not part of its flow.</summary>
    public Rect? Area { get; set; }

    private float Scroll => _content.AnchoredPosition.Y;

    public GuiElement NextChild(GuiKind kind)
    {
        // A mismatch inserts and pushes the old child back, where a later call may still match it.
        // With a label and a button kept, the calls label, label, button make one new label and
        // reuse the button.
        if (_usedChildren == _children.Count || _children[_usedChildren]._kind != kind)
        {
            var child = new GuiElement(kind);
            _children.Insert(_usedChildren, child);
            _content.With(child.Node);
        }

        return _children[_usedChildren++];
    }

    public void DropUnusedChildren()
    {
        // Unmatched children are all at the end, since new ones go in at the index of use.
        for (; _children.Count > _usedChildren; _children.RemoveAt(_children.Count - 1))
        {
            _children[^1].Node.DestroyNow();
        }

        _usedChildren = 0;
    }

    /// <summary>
    /// Clears Area, which returns the element to the flow, so a caller that wants a fixed place
    /// sets Area after this.
    /// </summary>
    public void Show(GuiStyle style, string text, Color tint, Color contentColor)
    {
        // Compared before the label takes the new text, so the name is built only on a change.
        if (text != _label.Text)
        {
            Node.Name = $"{_kind}: {text}";
        }

        (Style, Area) = (style, null);
        _background.Sprite = style.Background;
        _background.Color = ((_button?.IsPressed == true ? style.PressedColor : null) ?? style.BackgroundColor) * tint;
        (_label.Text, _label.Font, _label.Size, _label.Alignment) = (text, style.Font, style.FontSize, style.Alignment);
        _label.Color = style.TextColor * contentColor * tint;
    }

    public void ShowMark(Sprite? mark, Color tint) =>
        (_mark.Sprite, _mark.Color, _mark.Enabled) = (mark, tint, mark != null);

    /// <summary>
    /// Reading clears the click, so it is reported once; several clicks between two passes count as
    /// one.
    /// </summary>
    public bool TakeClick() => Interlocked.Exchange(ref _wasClicked, false);

    /// <summary>A position other than the one last reported is the caller's wish, and wins over dragging.</summary>
    public float ScrollTo(float position)
    {
        if (position != _reportedScroll)
        {
            _content.AnchoredPosition = new Vector2(0, position);
        }

        // The sizes are still those of the last Arrange. With 500 of content in a view of 200, a
        // position of 9999 returns 300, and the next Arrange pulls the content back to match.
        return _reportedScroll = MathF.Min(Scroll, MathF.Max(0, _content.Size.Y - Node.Size.Y));
    }
}
