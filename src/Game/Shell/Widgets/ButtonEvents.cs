namespace Tovin.UI;

/// <summary>Reports the clicks of its node's button together with the button.</summary>
public sealed class ButtonEvents : Component
{
    private Button _button = null!;

    public event Action<Button>? ButtonClicked;

    public void OnButtonClicked() => ButtonClicked?.Invoke(_button);

    protected override void OnWake() => _button = Get<Button>()!;

    protected override void OnStart() => _button.Clicked += OnButtonClicked;
}
