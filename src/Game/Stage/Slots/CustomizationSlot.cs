namespace Tovin;

/// <summary>One of the places that the player fills.</summary>
public class CustomizationSlot : SpawnSlot
{
    public CustomizationSlotIds CustomizationSlotId { get; set; }
}
