namespace Tovin.Manipulation.Handles;

/// <summary>How an item lies in the slot of that name, or in one item's slot given as "item/slot".</summary>
[Copied]
public record Handle(string SlotName, MiniTransform SlotTransform);
