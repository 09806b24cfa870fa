namespace Tovin.Manipulation.Routers;

/// <summary>Leads from a touched object to the stage item that is meant.</summary>
public interface IMovableObjectRouter
{
    MovableObject? MovableObject { get; }
}
