namespace Velmora.Zolvy;

/// <summary>A label with a token in braces for others to fill in.</summary>
public sealed class TextPlaceholder : Component
{
    internal Label _text = null!;

    /// <summary>The token's name, without its braces.</summary>
    internal string _placeholderText = "";

    private string? _startText;

    public void ReplaceValue(string value)
    {
        if (Get<LocalizedText>() is { } localized)
        {
            // As a parameter, the value outlasts a change of language.
            localized.Parameters[_placeholderText] = value;
            localized.Show();
        }
        else
        {
            _startText ??= _text.Text;
            _text.Text = _startText.Replace($"{{{_placeholderText}}}", value);
        }
    }
}
