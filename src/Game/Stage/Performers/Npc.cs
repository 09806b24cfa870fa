/*
 * Spawns a musician's instrument into the additional slot of the CustomizationSlot above him and
 * passes completed, prepare and play calls on to it. OnStart subscribes to the slot and spawns the
 * model, and OnFrame copies the animator's random number to it so that both branch alike. The
 * model is destroyed when the slot rejects or the musician is destroyed.
 */
using System.Collections;

namespace Tovin;

/// <summary>A musician, who brings an instrument and keeps it in step.</summary>
public class Npc : Character
{
    private const float CatchUpDelay = 0.1f;

    internal MovableObject? _instrument;

    private InstrumentNpc? _instrumentNpc;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; private set; } = null!;

    public NpcType NpcType { get; set; }

    /// <summary>
    /// Read the model through this property: the field is not cleared when the model is destroyed.
    /// </summary>
    private InstrumentNpc? Model => _instrumentNpc.OrNull();

    public override void SetCompleted()
    {
        base.SetCompleted();
        Model?.SetCompleted();
    }

    public override void SetPrepare()
    {
        base.SetPrepare();
        Model?.SetPrepare();
    }

    public override void SetPlay()
    {
        base.SetPlay();
        if (Model is { } model)
        {
            model.SetPlay();
        }
        else if (_instrument is not null)
        {
            // An instrument is configured but its model is not there, so SyncAnim looks again
            // after CatchUpDelay and does nothing if it is still missing.
            StartRoutine(SyncAnim(PlayTrigger));
        }
    }

    public void AcceptInstrument(SpawnSlot? slot)
    {
        // The configured instrument only supplies the name to spawn; the spawned object is what
        // goes into the slot.
        if (_instrument is not null && slot.Exists() && MovableObjectSpawner.Spawn(_instrument.Name) is { } model)
        {
            slot.Accept(model);
            _instrumentNpc = model.Get<InstrumentNpc>();
        }
    }

    public void OnRejectedNpc(SpawnSlot slot, SpawnableObject? otherObject)
    {
        // Unsubscribing here means that a later rejection by the same slot no longer reaches this
        // musician.
        slot.OnSlotRejectedCallback -= OnRejectedNpc;
        Model?.Node.Destroy();
    }

    /// <summary>Gives the instrument time to arrive, then starts the same clip on both from the beginning.</summary>
    public IEnumerator SyncAnim(string clipName)
    {
        yield return Wait.Seconds(CatchUpDelay);
        // Both clips must be found before either is played, or one animator would restart alone.
        if (Model?.Animator is { } modelAnimator
            && Animator is { } ownAnimator
            && FindClip(ownAnimator, clipName) is { } ownClip
            && FindClip(modelAnimator, clipName) is { } modelClip)
        {
            ownAnimator.Play(ownClip.Name);
            modelAnimator.Play(modelClip.Name);
        }
    }

    protected override void OnStart()
    {
        if (GetInParents<CustomizationSlot>() is { AdditionalSlot: { } instrumentSlot } slot)
        {
            slot.OnSlotRejectedCallback += OnRejectedNpc;
            AcceptInstrument(instrumentSlot);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Model?.RandomValue = Handler?.Animator.GetFloat(AnimatorHashRandom) ?? 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Model?.Node.Destroy();
    }

    /// <summary>
    /// The first match wins. For "Play", both "GuitarPlay" and "play" match, but "guitarplay" does
    /// not, because only the whole name is compared without regard to case.
    /// </summary>
    private static Clip? FindClip(Animator animator, string name) => animator.Clips.FirstOrDefault(
        clip => clip.Name.Contains(name) || clip.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
