namespace Tovin.Engine;

/// <summary>
/// An immediate-mode interface. Behind it stands a canvas whose nodes are matched to the calls by their order, so
/// pointers, text and scrolling work as they do everywhere else. Places are screen pixels from the top left, divided
/// by <see cref="Scale"/>.
/// </summary>
public sealed class Gui
{
    private const int CanvasOrder = 1_000_000;

    private static readonly GuiStyle Plain = new();
    private static Gui? _current;

    private readonly Canvas _canvas = new() { Order = CanvasOrder };
    private readonly GuiElement _root = new(GuiKind.Column);
    private GuiElement _parent;
    private GuiElement? _window;

    internal Gui(Node owner)
    {
        new RectNode("Gui").With(_canvas, _root.Node).Spawn(owner);
        _parent = _root;
    }

    /// <summary>The interface that is being described.</summary>
    public static Gui Current => _current ?? throw new InvalidOperationException("This can only be called from OnGui");

    public Vector2 Scale { get; set; }

    /// <summary>Multiplies the colours of everything that follows.</summary>
    public Color Tint { get; set; }

    /// <summary>Multiplies the colour of the text that follows.</summary>
    public Color ContentColor { get; set; }

    /// <param name="id">Tells windows apart; those with a higher one lie on top.</param>
    /// <returns>Where the window is now, should it have been dragged.</returns>
    public Rect Window(int id, Rect rect, Action<int> body, string title, GuiStyle style)
    {
        var window = _window = Next(GuiKind.Window, style, title);
        var corner = rect.Min + window.Drag!.Take();
        window.Area = rect with { X = corner.X, Y = corner.Y };
        _canvas.Order = CanvasOrder + id;
        Inside(window, () => body(id));
        return window.Area.Value;
    }

    /// <summary>Lets the window that is being described be dragged by any of its points.</summary>
    public void DragWindow() => _window?.Drag?.IsAllowed = true;

    public void Label(string text, GuiStyle? style = null) => Next(GuiKind.Label, style ?? Plain, text);

    /// <summary>A label at a place of its own in the window, outside the flow.</summary>
    public void Label(Rect rect, string text, GuiStyle style) => Next(GuiKind.Label, style, text).Area = rect;

    /// <returns>Whether it has just been clicked.</returns>
    public bool Button(string text, GuiStyle style) => Next(GuiKind.Button, style, text).TakeClick();

    /// <returns>The value, flipped if the toggle has just been clicked.</returns>
    public bool Toggle(bool value, string text, GuiStyle style)
    {
        var toggle = Next(GuiKind.Toggle, style, text);
        value ^= toggle.TakeClick();
        toggle.ShowMark(value ? style.OnMark : style.Mark, Tint);
        return value;
    }

    public void Space(float height) => Next(GuiKind.Column, Plain with { FixedHeight = height });

    /// <summary>Puts the body's elements side by side, all equally wide.</summary>
    public void Row(Action body) => Inside(Next(GuiKind.Row, Plain with { Spacing = _parent.Style.Spacing }), body);

    /// <param name="position">How far down it is scrolled; anything too large means the end.</param>
    /// <returns>The position to pass in the next frame.</returns>
    public float ScrollView(float position, GuiStyle style, Action body)
    {
        var view = Next(GuiKind.Scroll, style);
        Inside(view, body);
        return view.ScrollTo(position);
    }

    internal void Pass(Action<Gui> describe)
    {
        (_current, Scale, Tint, ContentColor) = (this, Vector2.One, Color.White, Color.White);
        _canvas.Node.Active = true;
        try
        {
            Inside(_root, () => describe(this));
        }
        finally
        {
            _current = null;
        }

        var size = World.Current.Screen.Size / Scale;
        _root.Node.LocalScale = new Vector3(Scale / Canvas.Scale, 1);
        _root.Arrange(new Rect(0, 0, size.X, size.Y));
    }

    internal void Hide() => _canvas.Node.Active = false;

    internal void Destroy() => _canvas.Node.Destroy();

    private GuiElement Next(GuiKind kind, GuiStyle style, string text = "")
    {
        var element = _parent.NextChild(kind);
        element.Show(style, text, Tint, ContentColor);
        return element;
    }

    private void Inside(GuiElement element, Action body)
    {
        var outer = _parent;
        _parent = element;
        try
        {
            body();
        }
        finally
        {
            element.DropUnusedChildren();
            _parent = outer;
        }
    }
}
