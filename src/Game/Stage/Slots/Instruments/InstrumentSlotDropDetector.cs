/*
 * Runs the instrument half of a girl's place on the stage, with the character slot found on waking
 * as the source of its performer. An accepted item starts a routine that joins girl and
 * instrument. The accept and reject callbacks then keep AttachedInstrument, the audio and her body
 * state in line with what the slot holds. All slots of this class share one static set of voices,
 * so a sound started in one can join those of the others.
 */
using System.Collections;

namespace Tovin.Manipulation.Drop;

/// <summary>Holds a girl's instrument and has her take its pose. It shares a parent with her character slot.</summary>
public class InstrumentSlotDropDetector() : BaseInstrumentSlot(Synced)
{
    private static readonly SyncedSounds Synced = new();

    public static event Action? AddInstrToSlot;

    public static List<Voice> PlaySounds => Synced.Voices;

    [Dependency]
    public UIController UiController { get; private set; } = null!;

    public CharacterSlot? CharSlot { get; set; }

    public override SlotAcceptResult Accept(SpawnableObject? otherObject)
    {
        var result = base.Accept(otherObject);
        // Any other result goes back unchanged, with no routine and no animation started.
        if (result != SlotAcceptResult.Accept)
        {
            return result;
        }

        if (otherObject is InstrumentMovableObject instrument)
        {
            StartRoutine(AcceptAdditionalItem(CharSlot?.Character, instrument));
        }
        else
        {
            // The item stays accepted: this only logs, and the call goes on to return Accept.
            Log.Warning($"{otherObject?.Name} cannot be played in {Node.Path}");
        }

        PlayAmination();
        return result;
    }

    public override void InstrSlotAcceptCallback(SpawnSlot slot, SpawnableObject? otherObject)
    {
        if (otherObject is InstrumentMovableObject)
        {
            // Raised before AttachedInstrument is set below, so a listener that reads it here
            // still gets the earlier value.
            AddInstrToSlot?.Invoke();
        }

        AttachedInstrument = InstrumentMeant(otherObject);
    }

    public override void InstrSlotRejectedCallback(SpawnSlot slot, SpawnableObject? otherObject)
    {
        // Without a girl or an occupant nothing is undone, the audio included.
        if (CharSlot?.Character is not { } girl || AttachedMovableObject is null)
        {
            return;
        }

        if (InstrumentMeant(otherObject)?.SoundType == SoundType.VOC_REC)
        {
            // The event belongs to the window class, not to this slot, so a handler left on it
            // would go on muting for an instrument that has gone.
            RecordControlWindow.MuteRecordVoice -= MuteRecordVoice;
            CurrentAudio?.Stop();
        }

        ForgetAudio();
        SetAnimChar(girl, CharacterBodyState.Stand);
    }

    /// <summary>Plays a recorded WAV file on the instrument, in step with the other girls' sounds.</summary>
    public IEnumerator LoadAudio(string filePath)
    {
        var loading = File.ReadAllBytesAsync(filePath);
        yield return loading;
        // The task has finished by now, so GetResult doesn't block; if the read failed, it throws
        // the read's own exception here.
        var clip = WavFile.Read(Path.GetFileName(filePath), loading.GetAwaiter().GetResult());
        // Looked up after the wait, so the clip goes to the instrument held now, and is dropped
        // when there is none or it has no SoundPlayer.
        if (AttachedInstrument?.Get<SoundPlayer>() is { } player)
        {
            player.Clip = clip;
            JoinIn(player.Play());
        }
    }

    public void MuteRecordVoice(bool isMute) => CurrentAudio?.IsMuted = isMute;

    protected override Character? Performer => CharSlot?.Character;

    protected override void OnWake()
    {
        base.OnWake();
        CharSlot = Node.Parent?.GetInChildren<CharacterSlot>();
    }

    /// <summary>
    /// The item passed in wins and the occupant is the fallback: null, or an item that is no
    /// instrument, yields the occupant if that is an instrument, otherwise null.
    /// </summary>
    private InstrumentMovableObject? InstrumentMeant(SpawnableObject? named) =>
        named as InstrumentMovableObject ?? AttachedMovableObject as InstrumentMovableObject;
}
