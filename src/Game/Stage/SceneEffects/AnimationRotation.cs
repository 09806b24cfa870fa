/// <summary>Swings something open and shut, such as a door.</summary>
public class AnimationRotation : Component
{
    private const float Seconds = 0.5f;

    internal Component _component = null!;
    internal Vector3 _deltaRotation;

    private Vector3 _beginRotation;
    private bool _isOpen = true;
    private Action? _callback;

    public void SetCallback(Action? callback) => _callback = callback;

    public void Play(bool isOpen)
    {
        _isOpen = isOpen;
        Play(_callback);
    }

    /// <summary>Swings the way that was asked for last, at first open.</summary>
    public void Play(Action? onAnimationEnd) => _component.Node
        .TurnTo(_isOpen ? _beginRotation + _deltaRotation : _beginRotation, Seconds)
        .OnComplete(() => onAnimationEnd?.Invoke());

    protected override void OnStart() => _beginRotation = _component.Node.LocalEulerAngles;
}
