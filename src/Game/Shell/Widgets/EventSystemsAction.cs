/*
 * Passes each press, drag and drop callback on its node to the matching event, handing on the same
 * pointer. Other code can so follow the pointer by subscribing, without implementing the handler
 * interfaces. A callback with no subscriber does nothing.
 */
namespace Tovin.UI;

/// <summary>Turns what pointers do to its node into events.</summary>
public sealed class EventSystemsAction : Component, IPressHandler, IDragHandler, IDropHandler
{
    public event Action<Pointer>? PointerDown;

    public event Action<Pointer>? PointerUp;

    public event Action<Pointer>? Drop;

    public event Action<Pointer>? Drag;

    public event Action<Pointer>? BeginDrag;

    public event Action<Pointer>? EndDrag;

    public void OnPointerDown(Pointer pointer) => PointerDown?.Invoke(pointer);

    public void OnPointerUp(Pointer pointer) => PointerUp?.Invoke(pointer);

    public void OnDrop(Pointer pointer) => Drop?.Invoke(pointer);

    public void OnDrag(Pointer pointer) => Drag?.Invoke(pointer);

    public void OnBeginDrag(Pointer pointer) => BeginDrag?.Invoke(pointer);

    public void OnEndDrag(Pointer pointer) => EndDrag?.Invoke(pointer);
}
