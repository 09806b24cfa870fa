/*
 * Holds one instrument and supplies what its arrival and departure call for. OnWake ties the two
 * abstract callbacks to the slot's own events, and OnStart calls the accept callback directly for
 * whatever is attached by then, so implementations must cope with null. PlayAmination poses the
 * performer, the additional-item methods hand out and take back props, and JoinIn adds a voice to
 * the SyncedSounds that the subclass passed in.
 */
using System.Collections;

namespace Tovin.Manipulation.Drop;

/// <summary>What the girls' and the musician's instrument slots share: posing, props and sounds played in step.</summary>
public abstract class BaseInstrumentSlot : SpawnSlot
{
    private readonly SyncedSounds _sounds;

    private protected BaseInstrumentSlot(SyncedSounds sounds)
    {
        _sounds = sounds;
        _acceptedFlags = ItemType.Instr;
    }

    public InstrumentMovableObject? AttachedInstrument { get => field.OrNull(); protected set; }

    protected Voice? CurrentAudio { get; private set; }

    /// <summary>Whom the slot poses. A musician poses himself, so his slot knows nobody.</summary>
    protected virtual Character? Performer => null;

    public static void SetAnimChar(Character character, CharacterBodyState state)
    {
        // The pose must be set first, because SetPrepare reads BodyState to choose its trigger.
        character.BodyState = state;
        character.SetPrepare();
    }

    /// <summary>Puts the performer into the pose of the instrument.</summary>
    public void PlayAmination()
    {
        if (Performer is { } performer && AttachedInstrument is { } instrument)
        {
            SetAnimChar(performer, instrument.StateChar);
        }
    }

    public override void Reject()
    {
        base.Reject();
        // Cleared last, so that code run by the base method can still read the instrument that is
        // leaving.
        AttachedInstrument = null;
    }

    public abstract void InstrSlotAcceptCallback(SpawnSlot slot, SpawnableObject? otherObject);

    public abstract void InstrSlotRejectedCallback(SpawnSlot slot, SpawnableObject? otherObject);

    /// <summary>Hands the instrument's props to the performer one by one, for as long as both are there.</summary>
    public IEnumerator AcceptAdditionalItem(Character? charMO, InstrumentMovableObject instrMO)
    {
        if (!charMO.Exists())
        {
            yield break;
        }

        var slots = charMO.GetAllInChildren<SpawnSlot>();
        foreach (var prop in instrMO.AdditionalItems)
        {
            // The waits add up: props with delays of 0.5 and 1 second appear after 0.5 and 1.5
            // seconds.
            yield return Wait.Seconds(prop.DelayShowtime);
            // The instrument may have been swapped or the performer removed during the wait, and
            // the remaining props would then go to the wrong pairing.
            if (AttachedMovableObject != instrMO || !charMO.Exists())
            {
                yield break;
            }

            if (SlotFor(prop, slots) is { } slot)
            {
                Place(prop, slot, instrMO);
            }
        }
    }

    public void RejectedAdditionalItem(Character charMO, InstrumentMovableObject instrMO)
    {
        var slots = charMO.GetAllInChildren<SpawnSlot>();
        foreach (var prop in instrMO.AdditionalItems)
        {
            SlotFor(prop, slots)?.Reject();
            // Undoes the hiding done in Place, and does so even when no slot matches the prop.
            instrMO.GraphicsAdditionalItem?.Active = true;
        }
    }

    /// <summary>Plays a sound in step with those that the other slots of this kind play.</summary>
    public void PlayWithSync(Sound sound, CharacterBodyState state)
    {
        if (sound != Sound.None)
        {
            // The member's name is the key given to the mixer, so renaming a Sound changes what is
            // asked for.
            JoinIn(World.Current.Mixer.Play(sound.ToString(), owner: Camera.Main?.Node));
        }
    }

    public IEnumerator SyncSounds() => _sounds.Sync();

    protected override void OnWake()
    {
        base.OnWake();
        OnSlotAcceptCallback += InstrSlotAcceptCallback;
        OnSlotRejectedCallback += InstrSlotRejectedCallback;
    }

    protected override void OnStart() => InstrSlotAcceptCallback(this, AttachedMovableObject);

    protected void JoinIn(Voice? voice)
    {
        if (voice is not null)
        {
            CurrentAudio = voice;
            // Added before the routine starts, so that the new voice is among those it brings into
            // step.
            _sounds.Add(voice);
            StartRoutine(SyncSounds());
        }
    }

    protected void ForgetAudio()
    {
        // Must run before CurrentAudio is cleared, or the slot's voice could no longer be matched.
        // Voices of other slots stay in the list.
        _sounds.Voices.RemoveAll(voice => voice == CurrentAudio);
        CurrentAudio = null;
    }

    /// <summary>
    /// A prop whose Slot is "Hand" fits a slot named "LeftHand", and the first match wins. The
    /// existence check matters because the list was gathered before the waits.
    /// </summary>
    private static SpawnSlot? SlotFor(AdditionalItem prop, List<SpawnSlot> slots) =>
        slots.Find(slot => slot.Exists() && slot.Name.Contains(prop.Slot));

    private void Place(AdditionalItem prop, SpawnSlot slot, InstrumentMovableObject instrument)
    {
        // The slot is emptied even if nothing can be spawned, but the instrument's own graphics
        // are hidden only once there is an item to replace them.
        slot.Reject();
        if (MovableObjectSpawner.Spawn(prop.ItemPrefab.Name) is { } item)
        {
            slot.Accept(item);
            instrument.GraphicsAdditionalItem?.Active = false;
        }
    }
}
