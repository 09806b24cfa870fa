/*
 * Decides which items the shop shows and which slot takes which kind, and records how the stage is
 * arranged. TapSaveSlots finds the slots that a story level's requirements name and passes them to
 * FreeSaveSlots, which turns their contents into StateSlot entries under the level's number.
 * StageSlots is read in both directions, from type to slot and from slot to types. OpenAllItems
 * saves by itself, while the two recording methods leave that to their caller.
 */
namespace Tovin.Tunewick.Data;

public partial class UserState
{
    private static readonly (ItemType Type, CustomizationSlotIds Slot)[] StageSlots =
    [
        (ItemType.Npc, CustomizationSlotIds.Npc),
        (ItemType.S1BackDec, CustomizationSlotIds.S1),
        (ItemType.S2FloorDec, CustomizationSlotIds.S2),
        (ItemType.S3SideDec, CustomizationSlotIds.S3),
        (ItemType.S4UpDec, CustomizationSlotIds.S4),
        (ItemType.S5UpEffect, CustomizationSlotIds.S5),
        (ItemType.S6SideEffect, CustomizationSlotIds.S6),
    ];

    /// <summary>The owned items, in the catalogue's order.</summary>
    public List<ItemInfo> AvailableItems => ItemsConfig.Items.FindAll(item => OwnedItems.Contains(item.ItemId));

    /// <summary>
    /// What the player has, then, after the tutorial's first level, what has been seen and what is on sale.
    /// </summary>
    public List<ItemInfo> VisibleInShopItems
    {
        get
        {
            var items = ItemsConfig.Items;
            var visible = items.Where(item => item.IsVisibleInCustomizationBlock);
            if (TutorialState.TutorialStep > 1)
            {
                // Without a current level the number is 0, so an item on sale with a MinLevel of 1
                // stays out.
                var levelNumber = CurrentLevel?.Number ?? 0;
                // Union drops repeats, so an item that is both seen and on sale is listed once, at
                // its earliest place.
                visible = visible
                    .Union(items.Where(item => ViewdItems.Contains(item.ItemId)))
                    .Union(items.Where(item => item.IsForSale && item.MinLevel <= levelNumber));
            }

            return [.. visible];
        }
    }

    public List<ItemInfo> GetItemsForShop(ItemType itemType) =>
        VisibleInShopItems.FindAll(item => item.Type == itemType);

    public List<ItemInfo> GetHatsForShop() => GetItemsForShop(ItemType.Hair);

    public List<ItemInfo> GetClothesForShop() => GetItemsForShop(ItemType.Outfit);

    public List<ItemInfo> GetInstrumentsForShop() => GetItemsForShop(ItemType.Instr);

    /// <summary>
    /// Hair, outfits and instruments are not in StageSlots and fall back to S1, so S1 alone does
    /// not prove that the item is a back decoration.
    /// </summary>
    public CustomizationSlotIds GetSlotIdForItem(ItemType itemType) =>
        StageSlots.Where(pair => pair.Type == itemType)
            .Select(pair => pair.Slot)
            .FirstOrDefault(CustomizationSlotIds.S1);

    /// <summary>
    /// Relies on the order of the enum: ids below Npc count as character slots. A higher id that
    /// StageSlots lacks gives an empty list.
    /// </summary>
    public List<ItemType> GetItemTypesForSlot(CustomizationSlotIds slotId) =>
        slotId < CustomizationSlotIds.Npc
            ? [ItemType.Hair, ItemType.Instr, ItemType.Outfit]
            : [.. StageSlots.Where(pair => pair.Slot == slotId).Select(pair => pair.Type)];

    /// <summary>Records what stands in the slots that the current story level asks about. The caller saves.</summary>
    public void TapSaveSlots(CharacterSlot[] characterSlots, CustomizationSlot[] customizationSlots, int step)
    {
        if (CurrentLevel is not SceneLevel level)
        {
            return;
        }

        List<SpawnSlot> slots = [];
        List<bool> setToAllCharacters = [];
        foreach (var requirement in level.Requirements)
        {
            var place = customizationSlots.Concat(characterSlots)
                .FirstOrDefault(slot => slot.CustomizationSlotId == requirement.Slot);
            // Passes over an unknown item, a missing place, and a character's item at a place that
            // is no character slot. Both lists grow together here, so their indexes match.
            if (ItemsConfig.GetItemInfo(requirement.Item) is { } item && SlotFor(item.Type, place) is { } slot)
            {
                slots.Add(slot);
                setToAllCharacters.Add(requirement.SetToAllCharacters);
            }
        }

        FreeSaveSlots(slots, step, level.Number, setToAllCharacters);
    }

    /// <summary>Replaces the arrangement of a level number with what the slots hold. The caller saves.</summary>
    public void FreeSaveSlots(
        IReadOnlyList<SpawnSlot> slots, int step, int levelNumber, IReadOnlyList<bool>? setToAllCharacters)
    {
        var arrangement = new LevelStateSlots { Numlevel = levelNumber, Step = step };
        // The index also counts slots that are left out below, which keeps it in step with
        // setToAllCharacters: if slot 0 is empty, slot 1 still reads flag 1.
        foreach (var (index, slot) in slots.Index())
        {
            // An instrument slot knows its character slot directly; other slots look for their
            // owner among their parents.
            var owner = slot is InstrumentSlotDropDetector instrumentSlot
                ? instrumentSlot.CharSlot
                : slot.GetInParents<CustomizationSlot>();
            if (owner is not null && slot.AttachedMovableObject.OrNull()?.ItemInfo is { } item)
            {
                arrangement.StateSlots.Add(new StateSlot
                {
                    CustomizationSlotIds = owner.CustomizationSlotId,
                    ItemType = item.Type,
                    ItemId = item.ItemId,
                    SetToAllCharacters = setToAllCharacters?[index] ?? false,
                });
            }
        }

        // Removing first leaves one arrangement per level number, and an empty new one still
        // replaces the old.
        LevelStateSlots.RemoveAll(saved => saved.Numlevel == levelNumber);
        LevelStateSlots.Add(arrangement);
    }

    public void OpenAllItems() => OpenAllItems(Spawner, ItemsConfig);

    /// <summary>Owns every item of the spawner but the girls. An item owned already is listed once more.</summary>
    internal void OpenAllItems(MovableObjectSpawner spawner, IItemsConfig itemsConfig)
    {
        var girls = spawner.FindSpawnObjects("CHA_", FindString.StartsWith);
        foreach (var template in spawner.GetObjects().Except(girls))
        {
            template.Init(itemsConfig.GetItemInfo(template.Name));
            // A template that has no ItemInfo after the lookup by its name is neither shown nor
            // owned.
            if (template.ItemInfo is { } item)
            {
                item.IsVisibleInCustomizationBlock = true;
                OwnedItems.Add(template.Name);
            }
        }

        Save();
    }

    /// <summary>
    /// The slot that takes an item of this kind at a place: one of a girl's three, or the place itself.
    /// </summary>
    internal static SpawnSlot? SlotFor(ItemType type, CustomizationSlot? place) => type switch
    {
        ItemType.Hair => (place as CharacterSlot)?.Character?.HeadSlot,
        ItemType.Outfit => (place as CharacterSlot)?.Character?.ClothSlot,
        ItemType.Instr => (place as CharacterSlot)?.InstrSlot,
        _ => place,
    };
}
