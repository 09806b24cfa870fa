using System.Globalization;

namespace Velmora.Zolvy;

/// <summary>A label that its window fills from the remote text sheet.</summary>
public class XmlConfigText : Component
{
    /// <summary>The link markup of a label: the link's id, then its text.</summary>
    public const string LinkPattern = "<link=\"{0}\">{1}</link>";

    internal Label _text = null!;
    internal SheetCell _cell;
    internal bool _isLink;
    internal string _linkName = "";

    private string _originalText = "";

    public Label Text => _text;

    public XMLKeys XMLKeys => _cell.Key;

    public XMLValues XMLValues => _cell.Value;

    public string FallbackText => _cell.FallbackText;

    public virtual void FillText()
    {
        var text = _cell.ReadLines();
        _originalText = _isLink ? string.Format(CultureInfo.InvariantCulture, LinkPattern, _linkName, text) : text;
        SetOriginalText();
    }

    public void ChangeText(string text) => _text.Text = text;

    public void SetOriginalText() => ChangeText(_originalText);
}
