namespace Velmora.Zolvy;

/// <summary>Collects the digits of a Russian mobile number.</summary>
public sealed class SignInWindowPresenter : WindowPresenter
{
    /// <summary>The place of the digit that is always 9, after the 7 that every number begins with.</summary>
    private const int GuaranteedNineIndex = 1;

    internal TextInput _inputField = null!;
    internal CustomKeyboard _keyboard = null!;
    internal Image _cursorIcon = null!;

    /// <summary>The seconds between two changes of the blinking cursor.</summary>
    internal float _displayTime = 0.6f;

    private float _lastDisplayTime;
    private Action? _closed;

    public void Enable(Action? closeCallback)
    {
        Enable();
        _closed = closeCallback;
        _keyboard.Lend(OnClicked);
    }

    public override void Disable()
    {
        _keyboard.TakeBack(OnClicked);
        base.Disable();
        _closed?.Invoke();
        Clear();
    }

    public void Clear() => _inputField.Text = "";

    protected override void OnFrame()
    {
        if (_inputField.Text != "")
        {
            _cursorIcon.Enabled = false;
        }
        else if (Enabled && (_lastDisplayTime += Time.Delta) > _displayTime)
        {
            _cursorIcon.Enabled = !_cursorIcon.Enabled;
            _lastDisplayTime = 0;
        }
    }

    /// <summary>Whichever keys are pressed for them, the first two digits are 7 and 9.</summary>
    private void OnClicked(KeyCode code)
    {
        var text = _inputField.Text;
        if (code == KeyCode.Backspace && text != "")
        {
            _inputField.Text = text[..^1];
        }
        else if (CustomKeyMapping.GetKey(code) is { } digit)
        {
            _inputField.Text = text.Length switch
            {
                0 => "7",
                GuaranteedNineIndex => text + "9",
                _ => text + digit,
            };
        }
    }
}
