namespace Velmora.Zolvy;

/// <summary>
/// Keeps a button usable only while an input is complete. To hide the button it must sit on another node.
/// </summary>
public sealed class SubmitInputButton : Component
{
    internal IInputFieldFormatting _inputFieldFormatting = null!;
    internal Button _button = null!;

    /// <summary>The button is hidden, too, while it is not usable.</summary>
    internal bool _enableObject;

    protected override void OnFrame()
    {
        _button.Interactable = _inputFieldFormatting.InputDone;
        if (_enableObject)
        {
            _button.Node.Active = _button.Interactable;
        }
    }
}
