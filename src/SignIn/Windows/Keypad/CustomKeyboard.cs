namespace Velmora.Zolvy;

/// <summary>The keypad of the phone and code windows. While it shows, a real keyboard presses it too.</summary>
public sealed class CustomKeyboard : WindowPresenter
{
    internal KeyboardButton[] _buttons = [];

    public event Action<KeyCode>? Clicked;

    /// <summary>Shows the keys, for a listener that gets each press once however often this is called.</summary>
    public void Lend(Action<KeyCode> listener)
    {
        Clicked -= listener;
        Clicked += listener;
        Enable();
    }

    /// <summary>Hides the keys, unless another window has them by now.</summary>
    public void TakeBack(Action<KeyCode> listener)
    {
        Clicked -= listener;
        if (Clicked is null)
        {
            DisableCanvasGroup(_canvasGroup);
        }
    }

    protected override void OnWake()
    {
        Disable();
        foreach (var button in _buttons)
        {
            button.Clicked += code => Clicked?.Invoke(code);
        }
    }

    protected override void OnFrame()
    {
        var keys = World.Current.Input.PressedKeys;
        for (var i = 0; Enabled && i < keys.Count; i++)
        {
            if (CustomKeyMapping.FromKeyboard(keys[i]) is { } code)
            {
                Clicked?.Invoke(code);
            }
        }
    }
}
