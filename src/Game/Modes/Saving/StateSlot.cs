/*
 * Records which item stood in one customization slot, as filled in by FreeSaveSlots.
 */
namespace Tovin.Tunewick.Data;

public class StateSlot
{
    public CustomizationSlotIds CustomizationSlotIds { get; set; }

    public ItemType ItemType { get; set; }

    public string ItemId { get; set; } = "";

    public bool SetToAllCharacters { get; set; }
}
