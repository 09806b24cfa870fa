/*
 * Turns a click on its button into an event that carries the key's code.
 */
namespace Velmora.Zolvy;

public sealed class KeyboardButton : Component
{
    internal Button _button = null!;
    internal KeyCode _keyCode;

    public event Action<KeyCode>? Clicked;

    protected override void OnWake() => _button.Clicked += () => Clicked?.Invoke(_keyCode);
}
