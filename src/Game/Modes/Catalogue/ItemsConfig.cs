/*
 * Looks up catalogue entries by id, from a JSON resource that is loaded once and then kept. Both
 * Items and GetItemInfo go through Entries, which triggers the load, so whichever is used first
 * pays for it.
 */
using Newtonsoft.Json;

namespace Tovin.Config;

/// <summary>The item catalogue, read when it is first asked.</summary>
public class ItemsConfig : IItemsConfig
{
    public const string Path = "Config/MainConfig";

    private MainConfig? _mainConfig;

    /// <summary>
    /// The list is new but the entries are the shared ones, so a change to an entry reaches
    /// everyone.
    /// </summary>
    public List<ItemInfo> Items => [.. Entries.Values];

    /// <summary>
    /// A load that throws leaves the field null, so the next access tries again.
    /// </summary>
    private Dictionary<string, ItemInfo> Entries => (_mainConfig ??= Load()).ItemInfos;

    public ItemInfo? GetItemInfo(string itemId)
    {
        // The null check comes first because a dictionary lookup throws on a null key.
        if (itemId is null || !Entries.TryGetValue(itemId, out var info))
        {
            Log.Info($"Can't find info for object \"{itemId}\"");
            return null;
        }

        return info;
    }

    private static MainConfig Load()
    {
        using var reader = new ResourceReader().OpenFile(Path);
        var config = JsonUtils.GetObjectFromJson<MainConfig>(reader.ReadToEnd(), TypeNameHandling.All)
            ?? throw new JsonSerializationException($"{Path} is empty");
        foreach (var (id, info) in config.ItemInfos)
        {
            // The dictionary key wins over any id written inside the entry, so an entry's id
            // always matches the key it was loaded under.
            info.ItemId = id;
        }

        return config;
    }

    public class MainConfig
    {
        public Dictionary<string, ItemInfo> ItemInfos { get; set; } = [];
    }
}
