namespace Velmora.Zolvy;

/// <summary>Gives the button on its node one label while it can be pressed and another while it cannot.</summary>
public sealed class ButtonTextSwap : Component
{
    internal Node _activeButtonText = null!;
    internal Node _disabledButtonText = null!;

    private Button _button = null!;

    protected override void OnWake() => _button = Get<Button>()!;

    protected override void OnFrame()
    {
        _activeButtonText.Active = _button.Interactable;
        _disabledButtonText.Active = !_button.Interactable;
    }
}
