/*
 * Lets a component react when a movable item is dragged over it or away.
 */
namespace Tovin.Manipulation.Drag;

public interface IDragDetector
{
    void OnDragOver(MovableObject movableObject);

    void OnDragAway(MovableObject movableObject);
}
