using Tovin.Engine.ObjectPool;

namespace Tovin.Animation;

/// <summary>A performer's effects by name. Each plays at most once at a time, from the shared pool.</summary>
public class FXContainer : Component
{
    internal List<FXContainerEntry> _containerEntries = [new() { EntryName = "New Entry" }];

    private readonly Dictionary<string, PlayingFX> _playingFxs = [];

    public IEnumerable<FXContainerEntry> ContainerEntries => _containerEntries;

    public static IMountableFX? GetMountableFX(FXContainerEntry? entry) => entry?.PrefabFX?.Get<IMountableFX>();

    public void AddNewEntry() => _containerEntries.Add(new FXContainerEntry());

    public void RemoveEntry(FXContainerEntry entry) => _containerEntries.Remove(entry);

    public int GetMountPointsCount(string? entryName) => GetMountableFX(FindEntry(entryName))?.MountPointsCount ?? 1;

    /// <summary>Plays the effect under the first mount point, in place of an earlier playing of it.</summary>
    public void Play(string? entryName, IEnumerable<Node?> mountPoints)
    {
        Log.Warning($"Play {entryName}");
        Node?[] mounts = [.. mountPoints];
        if (FindEntry(entryName) is not { } entry)
        {
            Log.Error($"Either couldn't find FXEntry for \"{entryName}\" or something is missing inside it.");
        }
        else if (entry.PrefabFX is not { } template)
        {
            Log.Error($"Missing prefab on {entryName}");
        }
        else if (mounts.Length == 0)
        {
            Log.Error($"Missing mount point on {entryName}");
        }
        else
        {
            var present = Present(mounts, GetMountableFX(entry), entry.EntryName);
            End(entry.EntryName);

            // Without its first mount point the effect has nowhere to play.
            if (mounts[0] is { IsDestroyed: false } parent)
            {
                var pooled = PoolManagerSingleton.Pop(template.Node, Vector3.Zero, parent);
                if (pooled.Instance.Get<IMountableFX>() is { } mountable)
                {
                    Mount(mountable, present ?? []);
                }

                _playingFxs[entry.EntryName] = new PlayingFX(pooled).Play();
            }
        }
    }

    public void Stop(string? entryName)
    {
        Log.Warning($"Stop {entryName}");
        End(entryName ?? "");
    }

    protected override void OnDestroy() => _playingFxs.Keys.ToList().ForEach(End);

    /// <summary>The mount points that are there. An effect that mounts on nothing needs only the first, and no list.</summary>
    private static List<Node>? Present(Node?[] mounts, IMountableFX? mountable, string entryName)
    {
        if (mountable is null)
        {
            if (!mounts[0].Exists())
            {
                Log.Error($"Null mount point for '{entryName}'");
            }

            return null;
        }

        List<Node> present = [];
        foreach (var mount in mounts)
        {
            if (mount.Exists())
            {
                present.Add(mount);
            }
            else
            {
                Log.Error($"Null mount point for '{entryName}'");
            }
        }

        if (present.Count < mountable.MountPointsCount)
        {
            Log.Error($"Not enougth mount points for '{entryName}'");
        }

        return present;
    }

    // All of them are set, or a reused effect would keep hold of its last performer.
    private static void Mount(IMountableFX effect, List<Node> present)
    {
        for (var i = 0; i < effect.MountPointsCount; i++)
        {
            effect.SetMountPoint(i, present.ElementAtOrDefault(i));
        }
    }

    private FXContainerEntry? FindEntry(string? name) => _containerEntries.Find(entry => entry.EntryName == name);

    private void End(string entryName)
    {
        if (_playingFxs.Remove(entryName, out var playing))
        {
            playing.Stop();
        }
    }
}
