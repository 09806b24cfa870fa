/*
 * Keeps hold of the performer in a customization slot. OnWake picks up one already placed beneath
 * it, and Accept records a new one only if the base slot takes the object.
 */
namespace Tovin;

public class CharacterSlot : CustomizationSlot
{
    internal InstrumentSlotDropDetector _instrSlot = null!;

    public InstrumentSlotDropDetector InstrSlot => _instrSlot;

    public Character? Character { get => field.OrNull(); set; }

    public override SlotAcceptResult Accept(SpawnableObject? otherObject)
    {
        var result = base.Accept(otherObject);
        if (result == SlotAcceptResult.Accept)
        {
            Character = otherObject?.Get<Character>();
        }

        return result;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Character = GetInChildren<Character>();
    }
}
