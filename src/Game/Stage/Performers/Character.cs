/*
 * Drives one performer's animator, clothes slots and hands. A caller sets BodyState and then calls
 * SetPrepare, which fires the trigger named after that pose and keeps it in _lastPose, so that the
 * next call can cancel it. OnWake finds the slots among the children before OnStart chooses the
 * shadow and the opening stance.
 */
using Tovin.QualityManager;

namespace Tovin;

/// <summary>A performer: she stands until she is given an instrument, takes its pose, plays and cheers.</summary>
public class Character : AnimationController
{
    internal Camera? _shadowTextureRenderer;
    internal Node? _softShadow;
    internal Node? _hardShadow;

    private CharacterBodyState _lastPose = CharacterBodyState.Unknown;

    public Characters CharacterType { get; set; }

    [Dependency]
    public MovableObjectSpawner Spawner { get; private set; } = null!;

    [Dependency]
    public IQualityManager QualityManager { get; private set; } = null!;

    public ClothDropDetector? ClothSlot { get; set; }

    /// <summary>The hair slot.</summary>
    public ClothDropDetector? HeadSlot { get; set; }

    public Node? Graphics { get; set; }

    /// <summary>The pose that the next <see cref="SetPrepare"/> takes.</summary>
    public CharacterBodyState BodyState { get; set; } = CharacterBodyState.Unknown;

    /// <summary>
    /// Only the four listed performers have a layer; for another type this is null and the shadow
    /// camera keeps its own mask.
    /// </summary>
    private Layers.Layer? ShadowLayer => CharacterType switch
    {
        Characters.Fenwyn => Layers.ShadowMeshF,
        Characters.Yarrin => Layers.ShadowMeshY,
        Characters.Lirra => Layers.ShadowMeshL,
        Characters.Bexa => Layers.ShadowMeshB,
        _ => null,
    };

    public override void SetPrepare()
    {
        base.SetPrepare();

        // Of two poses asked for within one frame the later must win, and triggers keep no order.
        Animator?.SetBool(_lastPose.ToString(), false);
        Animator?.SetTrigger(BodyState.ToString());
        _lastPose = BodyState;
    }

    /// <summary>
    /// BodyState and _lastPose keep their values, so a later SetPrepare returns to the same pose
    /// unless a new one is set first.
    /// </summary>
    public void ResetInstrument()
    {
        Animator?.SetTrigger("Reset");
        Animator?.SetBool(StandFlag, true);
    }

    public void ResetCloth()
    {
        ClothSlot?.Reset();
        HeadSlot?.Reset();
    }

    /// <summary>Removes whatever the hands hold.</summary>
    public void ReleaseSlots()
    {
        foreach (var hand in GetAllInChildren<HandSlotDropDetector>())
        {
            Spawner.Despawn(hand.AttachedMovableObject);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        ClothSlot = FindSlot(ItemType.Outfit, "Cloth slot was not found");
        HeadSlot = FindSlot(ItemType.Hair, "Head slot was not found");
        Graphics = Node.Find("Graphics");
    }

    protected override void OnStart()
    {
        _softShadow?.Active = QualityManager.QualityLevel > 0;
        _hardShadow?.Active = QualityManager.QualityLevel == 0;
        if (ShadowLayer is { } layer)
        {
            _shadowTextureRenderer?.CullingMask = layer.Mask;
        }

        // A pose given before the start is left alone; raising Stand here would work against it.
        if (BodyState == CharacterBodyState.Unknown)
        {
            Animator?.SetBool(StandFlag, true);
        }
    }

    private ClothDropDetector? FindSlot(ItemType kind, string whenMissing)
    {
        // This is an exact comparison, so a slot that accepts several kinds at once is not found.
        // A missing slot stays null, and ResetCloth then skips it.
        var slot = GetAllInChildren<ClothDropDetector>().Find(candidate => candidate.AcceptedFlags == kind);
        if (slot is null)
        {
            Log.Info(whenMissing);
        }

        return slot;
    }
}
