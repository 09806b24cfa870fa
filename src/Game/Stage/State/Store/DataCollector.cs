/*
 * Walks the loaded scenes twice over: once for stage items, each described as a group of its
 * parts, and once for the serializable parts that lie outside them. The maps in the panel's record
 * decide where an item's group goes, so they must be up to date before the first pass. Both
 * methods append to the caller's lists and clear nothing, so a repeated call on the same lists
 * duplicates records.
 */
namespace Tovin.State;

/// <summary>Turns what stands on the stage into records.</summary>
public static class DataCollector
{
    public static void CollectMovableObjects(string currentScene, List<GroupState> sceneGroups, PanelState panelState)
    {
        foreach (var item in World.Current.Scenes.FindAll<MovableObject>())
        {
            var group = Describe(item);
            // Entry 0 is the item itself, and MovableObjectSpawner.InitializeFromState takes the
            // name to spawn from it, so a group without it couldn't be brought back.
            if (!group.Items.ContainsKey(0))
            {
                continue;
            }

            // An item that no map knows counts as standing in the current scene.
            var location = LocationOf(item, panelState) ?? currentScene;
            // An item mapped to another scene matches neither branch: with currentScene "A", an
            // entry "B" leaves it out.
            if (location == PanelState.OnPanel)
            {
                panelState.GroupStates.Add(group);
            }
            else if (location == currentScene)
            {
                sceneGroups.Add(group);
            }
        }
    }

    public static void CollectStaticObjects(string currentScene, List<FullObjectState> staticObjectStates)
    {
        foreach (var component in World.Current.Scenes.FindAll<SceneObject>())
        {
            // Parts beneath a stage item belong to that item's group and would otherwise be
            // recorded twice.
            if (component is IStateSerializable { State: { } state } part
                && component.GetInParents<MovableObject>() is null)
            {
                staticObjectStates.Add(new FullObjectState(part.UniqueId, state));
            }
        }
    }

    private static GroupState Describe(MovableObject item)
    {
        var group = new GroupState { GroupId = item.UniqueId.Guid, GroupName = item.Name };
        foreach (var (index, part) in item.IterateStateSerializable().Index())
        {
            // Skipped parts still use up their index: if part 1 of three has no state, the keys
            // are 0 and 2.
            if (part is not ClothDropDetector && part.State is { } state)
            {
                group.Items[index] = new FullObjectState(part.UniqueId, state);
            }
        }

        return group;
    }

    private static string? LocationOf(MovableObject item, PanelState panel)
    {
        (Component? Owner, Dictionary<string, string> Locations)[] kinds =
        [
            (item.GetInParents<Character>(), panel.Characters),
            (item.GetInParents<InstrumentMovableObject>(), panel.Instruments),
            (item.GetInParents<ClothMovableObject>(), panel.Clothes),
            (item.GetInParents<SethMovableObject>(), panel.Seths),
            (item.GetInParents<SceneMovableObject>(), panel.Scenes),
        ];
        // The first kind with an owner wins, so an instrument under a Character goes by the
        // character's entry. With no match Find returns a default tuple whose map is null too,
        // hence the check on owner first.
        var (owner, locations) = Array.Find(kinds, kind => kind.Owner is not null);
        return owner is null ? null : locations.GetValueOrDefault(owner.Name);
    }
}
