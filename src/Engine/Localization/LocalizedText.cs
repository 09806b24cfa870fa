namespace Tovin.Engine;

/// <summary>Keeps the <see cref="Label"/> on its node showing the text of a key in the current language.</summary>
public sealed class LocalizedText : Component
{
    public string Key { get; set; } = "";

    /// <summary>What to put in place of each "{name}" in the text.</summary>
    public Dictionary<string, string> Parameters { get; } = [];

    /// <summary>The text as it reads now, parameters filled in.</summary>
    public string Text => Parameters.Aggregate(
        World.Current.Texts.Get(Key),
        (text, parameter) => text.Replace($"{{{parameter.Key}}}", parameter.Value));

    /// <summary>Shows the text anew, as is needed after a change of the key or a parameter.</summary>
    public void Show()
    {
        if (Key != "")
        {
            Get<Label>()?.Text = Text;
        }
    }

    /// <summary>Shows anew every active localized text at or below a node.</summary>
    public static void ShowAll(Node root) => root.GetAllInChildren<LocalizedText>().ForEach(text => text.Show());

    protected override void OnEnable()
    {
        World.Current.Texts.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable() => World.Current.Texts.LanguageChanged -= Show;
}
