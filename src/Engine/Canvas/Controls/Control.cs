namespace Tovin.Engine;

/// <summary>
/// Something to press. Pointers reach it through a widget with <see cref="Widget.TakesPointer"/> on its node or
/// below; when there is none as it wakes, the whole rectangle takes them.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private int _presses;

    /// <summary>A pointer has gone down on the control while it was usable.</summary>
    public event Action? Pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            var node = Node;
            while (node is not null && node.Get<Group>() is not { IsRunning: true, Interactable: false })
            {
                node = node.Parent;
            }

            return Interactable && node is null;
        }
    }

    public bool IsPressed => _presses > 0;

    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (IsUsable)
        {
            _presses++;
            Pressed?.Invoke();
        }
    }

    public virtual void OnPointerUp(Pointer pointer) => _presses = Math.Max(0, _presses - 1);

    public void OnPointerEnter(Pointer pointer) => IsHovered = true;

    public void OnPointerExit(Pointer pointer) => IsHovered = false;

    protected override void OnWake()
    {
        if (!GetAllInChildren<Widget>(includeInactive: true).Exists(widget => widget.TakesPointer))
        {
            Node.Add<HitArea>();
        }
    }

    protected override void OnDisable()
    {
        _presses = 0;
        IsHovered = false;
    }
}
