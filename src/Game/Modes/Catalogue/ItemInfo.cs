using Newtonsoft.Json;

namespace Tovin.Config;

/// <summary>A catalogue entry. There is one for each item, shared by everyone who asks.</summary>
public class ItemInfo(string itemId)
{
    public ItemType Type { get; set; }

    public string? Sprite { get; set; }

    public int Cost { get; set; }

    public bool IsVisibleInCustomizationBlock { get; set; }

    /// <summary>The number of the first level at which the shop offers the item.</summary>
    public int MinLevel { get; set; }

    public bool IsForSale { get; set; }

    /// <summary>The text key of the item's name.</summary>
    public string? ItemName { get; set; }

    public string ItemId { get; set; } = itemId;

    [JsonIgnore]
    public string LocalizedItemName => World.Current.Texts.Find(ItemName?.Trim() ?? "") ?? "";
}
