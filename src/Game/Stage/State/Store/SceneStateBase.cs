/*
 * Holds a record's item groups and hands them out one by one; popping removes the group, so among
 * equal names the first goes first and none is given twice.
 */
namespace Tovin.State;

public class SceneStateBase(int format)
{
    /// <summary>
    /// Json.NET fills this through the constructor parameter of the same name; a record without it
    /// gets 0, which LoadScene refuses.
    /// </summary>
    public int Format { get; } = format;

    public List<GroupState> GroupStates { get; } = [];

    public GroupState? PopGroupById(string groupId) => Pop(group => group.GroupId == groupId);

    public GroupState? PopGroupByName(string name) => Pop(group => group.GroupName == name);

    private GroupState? Pop(Predicate<GroupState> matches)
    {
        var group = GroupStates.Find(matches);
        if (group is not null)
        {
            GroupStates.Remove(group);
        }

        return group;
    }
}
