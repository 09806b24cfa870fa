using Newtonsoft.Json;

namespace Tovin.UI;

/// <summary>The stored choices of the settings window, but for music and sounds.</summary>
public sealed class SettingsState
{
    private const string Key = "SettingsState";

    /// <summary>Whether reminders are on.</summary>
    public bool IsPush { get; set; } = true;

    /// <summary>The name of the interface language.</summary>
    public string Lang { get; set; } = World.Current.Texts.SystemLanguage.ToString();

    /// <summary>The stored record; null when there is none, or, after a log line, when it cannot be read.</summary>
    public static SettingsState? Load()
    {
        if (!World.Current.Settings.HasKey(Key))
        {
            return null;
        }

        try
        {
            return JsonUtils.GetObjectFromJson<SettingsState>(World.Current.Settings.GetString(Key), TypeNameHandling.All)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored \"{Key}\" cannot be read; using the defaults. {error.Message}");
            return null;
        }
    }

    public void Save() => World.Current.Settings.SetString(Key, JsonUtils.GetJsonString(this, TypeNameHandling.All));
}
