/*
 * Routes to a movable item below its node, searched for on each read.
 */
namespace Tovin.Manipulation.Routers;

public class RouteToChildrenMovableObject : SceneObject, IMovableObjectRouter
{
    public MovableObject? MovableObject => GetInChildren<MovableObject>();
}
