namespace Tovin.UI;

/// <summary>A toggle with a picture for off as well, and a third state in which it shows neither.</summary>
public sealed class TwoStatesToggle : Component
{
    internal Graphic? _off;
    internal Toggle _toggle = null!;

    public bool IsSwitchedOff { get; set; }

    public bool isOn
    {
        get => _toggle.IsOn;
        set
        {
            IsSwitchedOff = false;
            _toggle.IsOn = value;
            _off?.Node.Active = !value;
        }
    }

    public void SetUnenabled()
    {
        IsSwitchedOff = true;
        _toggle.IsOn = false;
        _off?.Node.Active = false;
    }
}
