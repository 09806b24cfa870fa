namespace Tovin.CameraControllers;

/// <summary>The camera rig: an animator plays its scripted moves, and tweens bring a slot into view.</summary>
public class CameraController : SceneObject
{
    private const float MoveSeconds = 0.5f;

    /// <summary>Keeps what is focused on clear of the item panel.</summary>
    internal const float SidewaysCorrection = -4.32f;

    private static readonly string[] Triggers = [nameof(Play), nameof(Prepare), nameof(Complete), nameof(Reset)];

    internal Animator? _animator;

    private Vector3 _defaultPositionCamera;
    private Vector3 _defaultAngularCamera;

    public void Play() => SetTrigger(nameof(Play));

    public void Prepare() => SetTrigger(nameof(Prepare));

    public void Complete() => SetTrigger(nameof(Complete));

    public void Reset() => SetTrigger(nameof(Reset));

    public void Camera() => SetTrigger(nameof(Camera));

    public void SetTrigger(string name) => _animator?.SetTrigger(name);

    /// <summary>Calls off a pending play, prepare, complete or reset.</summary>
    public void ResetTrigger() => Array.ForEach(Triggers, trigger => SetBool(trigger, false));

    public void SetBool(string name, bool value) => _animator?.SetBool(name, value);

    /// <summary>Goes to the world's origin, wherever the rig woke.</summary>
    public void FocusDefault() => MoveTo(Vector3.Zero, _defaultAngularCamera);

    public CustomizationSlot FocusSlot(CustomizationSlotIds indexSlot, IEnumerable<CustomizationSlot> slots)
    {
        var slot = slots.First(candidate => candidate.CustomizationSlotId == indexSlot);
        var beside = _defaultPositionCamera with { X = slot.Node.Position.X + SidewaysCorrection };
        MoveTo(beside + slot.PositionFocusSlot, _defaultAngularCamera + slot.AngularFocusSlot);
        return slot;
    }

    public void FocusOnObject(Node target) => Node.MoveXTo(target.Position.X + SidewaysCorrection, MoveSeconds);

    protected override void OnWake()
    {
        base.OnWake();
        _defaultPositionCamera = Node.Position;
        _defaultAngularCamera = Node.LocalEulerAngles;
    }

    private void MoveTo(Vector3 position, Vector3 angles)
    {
        Node.MoveTo(position, MoveSeconds);
        Node.TurnTo(angles, MoveSeconds);
    }
}
