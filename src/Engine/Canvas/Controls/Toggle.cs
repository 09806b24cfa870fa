/*
 * Flips an on/off state by click or from code; a change through IsOn updates the mark, lets the
 * group switch its other toggles off, then tells the listeners.
 */
namespace Tovin.Engine;

public class Toggle : Control, IClickHandler
{
    [Copied]
    private bool _isOn;

    /// <inheritdoc cref="Button.Clicked"/>
    public event Action<bool>? Changed;

    /// <inheritdoc cref="Button.Action"/>
    public Action<bool>? Action { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetSilently(value);
                // Needs the new state already set, since the group acts only if this toggle is on;
                // toggles it switches off call it too, to no effect.
                Group?.Chose(this);
                Action?.Invoke(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets the state without telling the listeners or the group.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Mark?.Active = isOn;
    }

    public void OnClick(Pointer pointer)
    {
        // In a group without AllowsNone, only code can switch the chosen toggle off.
        if (IsUsable && (!IsOn || Group is null or { AllowsNone: true }))
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetSilently(_isOn);
    }
}
