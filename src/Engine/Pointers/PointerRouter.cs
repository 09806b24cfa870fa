/*
 * Turns raw input events into calls on the handlers among a node's components. Route converts
 * screen pixels to canvas positions and passes them to Press, Move and Release, which work on one
 * Pointer for each id. A move hit-tests the canvases and updates what is hovered; a press then
 * remembers which nodes will get the up, the click and the drag, so that later events go to those
 * nodes and not to whatever lies beneath. Hovering has to be current before Release runs, since
 * clicks and drops are judged by it.
 */
namespace Tovin.Engine;

/// <summary>Finds what lies under each pointer and tells the nearest handler at or above it.</summary>
public sealed class PointerRouter
{
    // Generous, since small fingers wobble while they tap.
    private const float DragThreshold = 24;
    /// <summary>
    /// Key ids count down from here, so a key with the value 32 becomes pointer -132.
    /// </summary>
    private const int FirstKeyFingerId = -100;

    private readonly Dictionary<int, Pointer> _pointers = [];
    private readonly Renderer _renderer;
    /// <summary>
    /// Shared by all pointers: two fingers lifted in the same frame give one click between them.
    /// </summary>
    private int _frameOfLastClick = -1;

    internal PointerRouter(Renderer renderer) => _renderer = renderer;

    internal List<KeyFinger> KeyFingers { get; } = [];

    /// <summary>The topmost node that takes pointers at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point)
    {
        var canvases = _renderer.FindCanvases();
        // Later canvases are asked first, so a hit in one hides those before it.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Node, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Route(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown(var id, var pixel):
                Press(PointerWith(id), Canvas.FromScreen(pixel));
                break;
            case InputEvent.PointerMove(var id, var pixel):
                Move(PointerWith(id), Canvas.FromScreen(pixel));
                break;
            case InputEvent.PointerUp(var id, var pixel):
                // The move comes first so that click and drop are judged where the finger lifted;
                // it can itself begin a drag.
                Move(PointerWith(id), Canvas.FromScreen(pixel));
                Release(PointerWith(id));
                break;
            case InputEvent.PointerCancel(var id):
                // Over nothing, a release can neither click nor drop.
                Hover(PointerWith(id), null);
                Release(PointerWith(id));
                break;
            case InputEvent.Wheel(var pixel, var notches):
                var scrolled = Nearest<IWheelHandler>(HitTest(Canvas.FromScreen(pixel)));
                Send<IWheelHandler>(scrolled, PointerWith(InputEvent.Mouse), (handler, _) => handler.OnWheel(notches));
                break;
            // A key that is already down is ignored, so a repeated KeyDown does not press again.
            case InputEvent.KeyDown(var key) when FingerFor(key) is { } finger && !PointerOf(key).IsDown:
                Press(PointerOf(key), finger.ToWorld(new Vector3(finger.Rect.Center, 0)).AsVector2());
                break;
            // The KeyFinger is not looked up here, because a key must still be released when its
            // component was disabled while it was held. For a key that pressed nothing, Release
            // returns at once.
            case InputEvent.KeyUp(var key):
                Release(PointerOf(key));
                break;
        }
    }

    /// <summary>Things also move, come and go under a finger that rests.</summary>
    internal void RefreshHeldPointers()
    {
        foreach (var pointer in _pointers.Values)
        {
            if (pointer.IsDown)
            {
                Hover(pointer, HitTest(pointer.Position));
            }
        }
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        // Each of these rules out the whole subtree, not just the node: a child that sticks out of
        // a running mask cannot be hit outside it.
        if (!node.IsActiveInWorld
            || node.Get<Group>() is { IsRunning: true, BlocksPointer: false }
            || (node.Get<Mask>() is { IsRunning: true } mask && !mask.RectNode.Covers(point)))
        {
            return null;
        }

        // Children go before the node's own widgets, and the last child first, so that the topmost
        // wins.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true, TakesPointer: true } widget
                && widget.RectNode.Covers(point))
            {
                return node;
            }
        }

        return null;
    }

    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Calls every running handler of the type on this one node, without climbing further. A null
    /// node makes the loop condition false, so callers may pass the result of Nearest unchecked.
    /// </summary>
    private static void Send<T>(Node? node, Pointer pointer, Action<T, Pointer> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true })
            {
                Log.Guard(static state => state.call(state.handler, state.pointer), (call, handler, pointer));
            }
        }
    }

    /// <summary>
    /// Tells only the nodes whose state changes. Going from C in A/B/C to D in A/D, C and B hear an
    /// exit and D an enter, while A hears nothing because it holds both. With a null hit, the exits
    /// run up to the root.
    /// </summary>
    private static void Hover(Pointer pointer, Node? hit)
    {
        var left = pointer.Hovered;
        pointer.Hovered = hit;
        for (var node = left; node is not null && hit?.IsWithin(node) != true; node = node.Parent)
        {
            Send<IHoverHandler>(node, pointer, static (handler, p) => handler.OnPointerExit(p));
        }

        for (var node = hit; node is not null && left?.IsWithin(node) != true; node = node.Parent)
        {
            Send<IHoverHandler>(node, pointer, static (handler, p) => handler.OnPointerEnter(p));
        }
    }

    /// <summary>
    /// Forgets the press before sending the up, so a press ends once: after a drag has taken over,
    /// the later Release finds nothing to tell. It also gives up the click.
    /// </summary>
    private static void LetGo(Pointer pointer)
    {
        var pressed = pointer.Pressed;
        pointer.Pressed = pointer.Clicked = null;
        Send<IPressHandler>(pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
    }

    private void Release(Pointer pointer)
    {
        if (!pointer.IsDown)
        {
            return;
        }

        pointer.IsDown = false;
        // Has to be worked out before LetGo, which clears Clicked. Handlers are compared, not hit
        // nodes, so sliding between two children of one button still clicks it.
        var clicked = pointer.Clicked == Nearest<IClickHandler>(pointer.Hovered) ? pointer.Clicked : null;
        LetGo(pointer);

        // One click a frame: a second was aimed at a picture that the first has already made untrue.
        if (clicked is not null && _frameOfLastClick != Time.FrameCount)
        {
            _frameOfLastClick = Time.FrameCount;
            Send<IClickHandler>(clicked, pointer, static (handler, p) => handler.OnClick(p));
        }

        if (pointer.IsDragging)
        {
            pointer.IsDragging = false;
            Send<IDropHandler>(Nearest<IDropHandler>(pointer.Hovered), pointer, static (handler, p) => handler.OnDrop(p));
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnEndDrag(p));
        }

        // A lifted finger or key is over nothing, whereas the mouse goes on hovering.
        if (pointer.Id != InputEvent.Mouse)
        {
            Hover(pointer, null);
        }
    }

    private RectNode? FingerFor(Key key)
    {
        foreach (var finger in KeyFingers)
        {
            if (finger.Key == key)
            {
                return finger.RectNode;
            }
        }

        return null;
    }

    private Pointer PointerOf(Key key) => PointerWith(FirstKeyFingerId - (int)key);

    /// <summary>
    /// Pointers are made on first use and then kept, so the next press with the same id has a Delta
    /// measured from where the last one ended.
    /// </summary>
    private Pointer PointerWith(int id) => _pointers.TryGetValue(id, out var pointer) ? pointer : _pointers[id] = new(id);

    private void Press(Pointer pointer, Vector2 point)
    {
        // A second press with no release in between: the first one ends here, without a click.
        pointer.Clicked = null;
        Release(pointer);
        // IsDown is still false here, so this only updates position and hovering; the handlers
        // below are then found from the fresh Hovered.
        Move(pointer, point);
        pointer.IsDown = true;
        pointer.PressPosition = point;
        pointer.Pressed = Nearest<IPressHandler>(pointer.Hovered);
        pointer.Clicked = Nearest<IClickHandler>(pointer.Hovered);
        pointer.Dragged = Nearest<IDragHandler>(pointer.Hovered);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    private void Move(Pointer pointer, Vector2 point)
    {
        pointer.Delta = point - pointer.Position;
        pointer.Position = point;
        Hover(pointer, HitTest(point));
        if (!pointer.IsDown || pointer.Dragged is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        // Pressed at (100, 100), the pointer may go to (110, 100) without dragging; at (130, 100)
        // it is 30 away and the drag begins. Delta is then 20, not 30, so a handler that needs the
        // whole way measures from PressPosition.
        if (!pointer.IsDragging && Vector2.Distance(point, pointer.PressPosition) > DragThreshold)
        {
            pointer.IsDragging = true;
            pointer.Clicked = null;
            // When another node takes the drag, such as a list around a button, the pressed one
            // gets its up now. A node that handles both stays pressed until the release.
            if (pointer.Pressed != pointer.Dragged)
            {
                LetGo(pointer);
            }

            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnBeginDrag(p));
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnDrag(p));
        }
    }
}
