namespace Velmora.Zolvy;

/// <summary>The place of one digit of a code.</summary>
public sealed class TextCell : Component
{
    internal Label _text = null!;

    /// <summary>Shown once the player has come as far as this cell.</summary>
    internal Node _enabledObject = null!;

    public bool Empty => _text.Text == "";

    public void SetText(string text) => _text.Text = text;

    public void SetActive(bool isActive) => _enabledObject.Active = isActive;
}
