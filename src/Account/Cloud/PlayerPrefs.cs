using System.Globalization;

namespace QuillorAPI.Utility;

/// <summary>Texts by key, held in memory and mirrored as a whole to the account's cloud save.</summary>
public static class PlayerPrefs
{
    /// <summary>A whole save would soon push everything else out of the log.</summary>
    private const int LongestLogged = 200;

    private static readonly OrderedDictionary<string, string> s_prefs = [];
    private static int s_download;

    /// <summary>The cloud save of this sign-in has been seen, so an upload replaces nothing unknown.</summary>
    public static bool IsSynced { get; private set; }

    /// <summary>
    /// Counts the downloads that have replaced the store. What was read before the last one is out of date.
    /// </summary>
    public static int Revision { get; private set; }

    public static bool HasKey(string key) => s_prefs.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") =>
        s_prefs.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string? value) => s_prefs[key] = value ?? "";

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key), CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static void DeleteKey(string key) => s_prefs.Remove(key);

    public static void DeleteAll() => s_prefs.Clear();

    /// <summary>Starts an upload of the whole store, once a download has succeeded for this sign-in.</summary>
    public static void Save()
    {
        if (!IsSynced)
        {
            Log.Info("CloudSave -> not uploaded: the cloud save has not been downloaded");
            return;
        }

        var text = CloudText.Write(s_prefs);
        Log.Info(text.Length <= LongestLogged ? text : $"{text[..LongestLogged]}... ({text.Length} characters)");
        SaveLoadCloudDataService.SaveData(text);
    }

    /// <summary>Replaces the store with the cloud save. A failed or empty download leaves the store as it is.</summary>
    public static async Task Load()
    {
        Disconnect();
        var download = s_download;
        if (await SaveLoadCloudDataService.LoadData() is not { } text || download != s_download)
        {
            return;
        }

        text = text.Trim();
        if (text.StartsWith('{'))
        {
            ParseAndApplyData(text);
        }

        // An error page or half a save says nothing of what the cloud really holds.
        IsSynced = text is "" or ['{', .., '}'];
        if (!IsSynced)
        {
            Log.Error("CloudSave -> fail to load: the reply is not a whole save");
        }
    }

    /// <summary>Drops a download under way, and uploads nothing until the next one has succeeded.</summary>
    public static void Disconnect()
    {
        s_download++;
        IsSynced = false;
        SaveLoadCloudDataService.DropWaitingUpload();
    }

    private static void ParseAndApplyData(string text)
    {
        Revision++;
        s_prefs.Clear();
        foreach (var (key, value) in CloudText.Read(text))
        {
            s_prefs[key] = value;
        }
    }
}
