/*
 * Passes on to its subscribers that a movable object was dragged over it or away. An override has
 * to call the base method, or the event is not raised.
 */
namespace Tovin.Manipulation.Drag;

public class DragDetector : InteractiveObject, IDragDetector
{
    public event Action<MovableObject>? DragOverEvent;

    public event Action<MovableObject>? DragAwayEvent;

    public virtual void OnDragOver(MovableObject movableObject) => DragOverEvent?.Invoke(movableObject);

    public virtual void OnDragAway(MovableObject movableObject) => DragAwayEvent?.Invoke(movableObject);
}
