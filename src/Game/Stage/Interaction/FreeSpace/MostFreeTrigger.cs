/*
 * Ranks the zones found under it on waking by their collider counts, which date from the last
 * completed fixed step.
 */
namespace Tovin.Manipulation.FreeSpace;

/// <summary>Picks the emptiest of the zones under it; of equal ones, the first.</summary>
public class MostFreeTrigger : SceneObject, IFreeSpace
{
    private List<SpaceCounter> _freeSpaces = [];

    public SpaceCounter? GetFreeSpaceCounter() => _freeSpaces.MinBy(space => space.Count);

    public Node? GetFreeTransform() => GetFreeSpaceCounter()?.Node;

    /// <summary>
    /// Sorted when enumerated, so the counts are read then; asking for 3 nodes with 2 zones yields
    /// 2.
    /// </summary>
    public IEnumerable<Node> GetFreeTransform(int count) =>
        _freeSpaces.OrderBy(space => space.Count).Take(count).Select(space => space.Node);

    protected override void OnWake()
    {
        base.OnWake();
        _freeSpaces = GetAllInChildren<SpaceCounter>();
        if (_freeSpaces.Count == 0)
        {
            Log.Error("Not found space counters");
        }
    }
}
