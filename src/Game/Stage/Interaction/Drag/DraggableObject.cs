/// <summary>
/// Turns each drag callback into an event carrying the same pointer.
/// </summary>
public class DraggableObject : Component, IDragHandler
{
    public event Action<Pointer>? Dragged;

    public void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);
}
