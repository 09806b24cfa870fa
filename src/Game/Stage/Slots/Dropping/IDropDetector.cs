namespace Tovin.Manipulation.Drop;

/// <summary>Something that a dragged item can be dropped on.</summary>
public interface IDropDetector
{
    void Reject();

    SlotAcceptResult Accept(MovableObject otherObject, Vector3 resultPos, AcceptInfo info);
}
