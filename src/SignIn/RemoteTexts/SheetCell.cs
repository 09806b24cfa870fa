namespace Velmora.Zolvy;

/// <summary>A cell of the remote text sheet, and the text to use without it.</summary>
public readonly record struct SheetCell(XMLKeys Key, XMLValues Value, string FallbackText)
{
    /// <summary>Null when the sheet has not been loaded, or lacks the cell.</summary>
    public string? RemoteText =>
        SheetRemoteConfigs.Texts?.Data.GetValueOrDefault(Key.ToString())?.GetValueOrDefault(Value.ToString());

    /// <summary>The remote text or the fallback, with its line-break markers resolved.</summary>
    public string ReadLines()
    {
        if (RemoteText is null)
        {
            Log.Info($"XML TEXT: download remote failed, used prepared texts for key = {Key}, value = {Value}.");
        }

        return (RemoteText ?? FallbackText).Replace("{end}", "\n");
    }
}
