namespace Tovin.Engine;

/// <summary>
/// The texts of "assets/text/&lt;language&gt;/*.txt", in lines of <c>KEY = text</c>, and the current language.
/// </summary>
public sealed class Translations(IAssets assets, string systemLanguageCode)
{
    private readonly Dictionary<Language, Dictionary<string, string>> _tables = [];

    public event Action? LanguageChanged;

    /// <summary>The system's language if the game speaks it, otherwise English.</summary>
    public Language SystemLanguage { get; } = FromCode(systemLanguageCode);

    public Language Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LanguageChanged?.Invoke();
            }
        }
    } = FromCode(systemLanguageCode);

    /// <summary>The language of exactly that name, if there is one.</summary>
    public static Language? Parse(string? name) =>
        Enum.GetNames<Language>().Contains(name) ? Enum.Parse<Language>(name!) : null;

    /// <summary>Switches to a language by name; an unknown name is logged and gives English.</summary>
    public void SetLanguage(string? name)
    {
        if (Parse(name) is null)
        {
            Log.Warning($"Unknown language \"{name}\"; using English.");
        }

        Language = Parse(name) ?? Language.English;
    }

    /// <summary>The text of a key. A missing one is logged, and the key stands in for it.</summary>
    public string Get(string key)
    {
        if (Find(key) is { } text)
        {
            return text;
        }

        Log.Error($"There is no text \"{key}\".");
        return key;
    }

    /// <summary>The text of a key in the current language, or else in English, or else null.</summary>
    public string? Find(string key) =>
        Table(Language).GetValueOrDefault(key) ?? Table(Language.English).GetValueOrDefault(key);

    public IReadOnlyDictionary<string, string> Table(Language language) =>
        _tables.TryGetValue(language, out var table) ? table : _tables[language] = Read(language);

    private static Language FromCode(string code) => code == "ru" ? Language.Russian : Language.English;

    private Dictionary<string, string> Read(Language language)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in assets.List(language == Language.Russian ? "text/ru" : "text/en"))
        {
            var lines = assets.ReadText(file)?.Split('\n', StringSplitOptions.TrimEntries) ?? [];
            foreach (var line in lines.Where(line => line is not ("" or ['#', ..])))
            {
                var isRead = line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text]
                    && table.TryAdd(key, text.Replace("\\n", "\n"));
                if (!isRead)
                {
                    Log.Error($"{file}: \"{line}\" is malformed or repeats a key.");
                }
            }
        }

        return table;
    }
}
