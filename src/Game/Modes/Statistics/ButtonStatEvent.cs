namespace Tovin.Statistics;

/// <summary>Names a button for the statistics and hears its presses, of which nothing is recorded.</summary>
public class ButtonStatEvent : SceneObject
{
    internal string _buttonName = "";

    public string ButtonName => _buttonName;

    protected override void OnWake()
    {
        base.OnWake();
        if (_buttonName == "")
        {
            _buttonName = Name;
        }

        Get<Button>()?.Clicked += OnButtonPressed;
    }

    protected virtual void OnButtonPressed() { }
}
