namespace Ui.Localization;

/// <summary>Shows on its label the text of a key, with a value in place of each "{p}".</summary>
public class UiTextCodeLocalizer : Component
{
    internal string _localizedKey = "";
    private string _value = "";

    public static string Fill(string key, string value) => World.Current.Texts.Get(key).Replace("{p}", value);

    public virtual void Localize(string value)
    {
        _value = value;
        Get<Label>()!.Text = Fill(_localizedKey, value);
    }

    public void UpdateText() => Localize(_value);
}
