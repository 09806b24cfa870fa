/*
 * Overrides the base fill to join two sheet cells through one pattern, and writes the result
 * straight to the label.
 */
using System.Globalization;

namespace Velmora.Zolvy;

/// <summary>Two sheet texts set into one pattern, as they stand.</summary>
public sealed class XmlConfigCompositeText : XmlConfigText
{
    internal string _textPattern = "{0}, {1}";
    internal SheetCell _lineEndCell;

    public override void FillText()
    {
        var (start, end) = (_cell.RemoteText, _lineEndCell.RemoteText);
        // One missing half discards both, so a remote text is not paired with a fallback.
        if (start is null || end is null)
        {
            Log.Info("XML TEXT: download xml failed, used prepared texts for "
                + $"key = {_cell.Key} & {_lineEndCell.Key}, value = {_cell.Value} & {_lineEndCell.Value}.");
            (start, end) = (_cell.FallbackText, _lineEndCell.FallbackText);
        }

        ChangeText(string.Format(CultureInfo.InvariantCulture, _textPattern, start, end));
    }
}
