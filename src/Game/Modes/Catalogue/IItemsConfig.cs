namespace Tovin.Config;

public interface IItemsConfig
{
    /// <summary>A new list of all entries, in the catalogue's order.</summary>
    List<ItemInfo> Items { get; }

    /// <summary>Null, after a log line, for an id that the catalogue does not have.</summary>
    ItemInfo? GetItemInfo(string itemId);
}
