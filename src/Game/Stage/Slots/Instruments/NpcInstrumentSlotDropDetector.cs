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

    /// <summary>
    /// Does nothing: a musician times its own playing animation, so its slot has no clip to set.
    /// </summary>
    public void SetTimeAnimationInstr(InstrumentMovableObject instr, string clipName, float time)
    {
    }

    public override void InstrSlotRejectedCallback(SpawnSlot slot, SpawnableObject? otherObject)
    {
        if (AttachedMovableObject is not null)
        {
            ForgetAudio();
        }
    }
}
