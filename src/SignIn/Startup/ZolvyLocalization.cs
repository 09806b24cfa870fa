namespace Velmora.Zolvy;

/// <summary>Chooses the language at start-up: the player's stored choice, or else the system's.</summary>
public sealed class ZolvyLocalization : Component
{
    private const string SavedGameSystemLang = "SavedGameSystemLang";

    public static ZolvyLocalization? Instance { get; private set; }

    public void SetCurrentLang(Language lang)
    {
        ChangeLang(lang);
        World.Current.Settings.SetString(SavedGameSystemLang, lang.ToString());
    }

    protected override void OnWake()
    {
        Node.KeepAcrossScenes();
        Instance = this;
        var settings = World.Current.Settings;
        ChangeLang(settings.HasKey(SavedGameSystemLang)
            ? Translations.Parse(settings.GetString(SavedGameSystemLang))
            : World.Current.Texts.SystemLanguage);
    }

    /// <summary>Only Russian and English are spoken; every other language gets English.</summary>
    private static void ChangeLang(Language? lang) => SetLang(lang == Language.Russian ? "Russian" : "English");

    /// <summary>The texts have no detection of their own to switch off: the language is only ever set.</summary>
    private static void SetLang(string name) => World.Current.Texts.SetLanguage(name);
}
