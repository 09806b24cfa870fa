namespace Tovin.Manipulation.Drop;

/// <summary>A plain slot labelled with a performer and a pose.</summary>
public class CharacterSlotDropDetector : SpawnSlot
{
    internal CharacterBodyState _state = CharacterBodyState.Stand;

    public CustomizationSlotIds CustomizationSlotId { get; set; }
}
