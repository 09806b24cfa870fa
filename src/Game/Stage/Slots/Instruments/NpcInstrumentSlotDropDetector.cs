namespace Tovin.Manipulation.Drop;

/// <summary>
/// Holds a musician's instrument. The musician poses it, so the slot knows no performer and no instrument.
/// </summary>
public class NpcInstrumentSlotDropDetector() : BaseInstrumentSlot(Synced)
{
    private static readonly SyncedSounds Synced = new();

    public static event Action? AddInstrToSlot;

    public static List<Voice> PlaySounds => Synced.Voices;

    public override void InstrSlotAcceptCallback(SpawnSlot slot, SpawnableObject? otherObject)
    {
        if (otherObject is InstrumentMovableObject)
        {
            AddInstrToSlot?.Invoke();
        }
    }

    public override void InstrSlotRejectedCallback(SpawnSlot slot, SpawnableObject? otherObject)
    {
        if (AttachedMovableObject is not null)
        {
            ForgetAudio();
        }
    }
}
