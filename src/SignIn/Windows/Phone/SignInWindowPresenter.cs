namespace Velmora.Zolvy;

/// <summary>Collects the digits of a Russian mobile number.</summary>
public sealed class SignInWindowPresenter : WindowPresenter
{
    /// <summary>Every such number begins so, whichever keys are pressed for it.</summary>
    private const string Prefix = "79";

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

    private void OnClicked(KeyCode code)
    {
        var text = CustomKeyMapping.Apply(code, _inputField.Text);
        _inputField.Text = text.Length <= Prefix.Length ? Prefix[..text.Length] : text;
    }
}
