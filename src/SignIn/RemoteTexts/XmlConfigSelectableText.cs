namespace Velmora.Zolvy;

/// <summary>A sheet text with a second wording, for players who see ads.</summary>
public sealed class XmlConfigSelectableText : XmlConfigText
{
    internal SheetCell _cellForADVariant;

    private string _aDVariantText = "";

    public override void FillText()
    {
        base.FillText();
        _aDVariantText = _cellForADVariant.ReadLines();
    }

    public void UseAdVariantText() => ChangeText(_aDVariantText);
}
