namespace Tovin.Manipulation.Drag;

/// <summary>An interactive object that is switched off whole, in place of only its colliders.</summary>
public class MovableObjectDragDetector : InteractiveObject
{
    public override void SetEnabled(bool enabled) => Node.Active = enabled;
}
