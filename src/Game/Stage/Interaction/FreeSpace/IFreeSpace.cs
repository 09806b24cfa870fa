namespace Tovin.Manipulation.FreeSpace;

public interface IFreeSpace
{
    /// <summary>The emptiest zone; null when there are no zones.</summary>
    SpaceCounter? GetFreeSpaceCounter();

    Node? GetFreeTransform();

    IEnumerable<Node> GetFreeTransform(int count);
}
