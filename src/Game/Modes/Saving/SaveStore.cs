using QuillorAPI.Utility;
using Velmora.Zolvy;

namespace Tovin.Tunewick.Data;

/// <summary>
/// Where the progress and the configuration are kept: on this machine and, while signed in, in the cloud too.
/// </summary>
internal static class SaveStore
{
    private static readonly Dictionary<string, ISaved> Owners = [];
    private static int _revisionRead;

    public static StoredSettings Local => World.Current.Settings;

    private static bool IsSignedIn => ZolvyAccessManager.Instance is { Authenficated: true };

    /// <summary>A game that is about to restart on a fresh download must not write its old state over it.</summary>
    private static bool MayWriteCloud => IsSignedIn && _revisionRead == PlayerPrefs.Revision;

    /// <summary>
    /// A sign-in builds the game anew. What is left of the old one, such as a cool-down that ends hours later, must not
    /// save any more, so a key belongs to whoever loaded it last.
    /// </summary>
    public static void Claim(string key, ISaved owner) => Owners[key] = owner;

    public static bool IsSuperseded(string key, ISaved owner) => Owners.GetValueOrDefault(key, owner) != owner;

    public static void SaveAll()
    {
        foreach (var owner in Owners.Values)
        {
            owner.Save();
        }
    }

    /// <summary>The cloud's text when the player is signed in and the cloud has one.</summary>
    public static string? ReadCloud(string key)
    {
        _revisionRead = PlayerPrefs.Revision;
        return IsSignedIn && PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key) : null;
    }

    public static string? ReadLocal(string key) => Local.HasKey(key) ? Local.GetString(key) : null;

    /// <summary>A copy in the cloud wins, whatever its age.</summary>
    public static string? Read(string key) => ReadCloud(key) ?? ReadLocal(key);

    public static void Write(string key, string text)
    {
        Local.SetString(key, text);
        WriteCloud(key, text);
    }

    /// <summary>
    /// While signed in, puts the text into the cloud store; nothing is sent before <see cref="Upload"/>.
    /// </summary>
    public static void WriteCloud(string key, string text)
    {
        if (MayWriteCloud)
        {
            PlayerPrefs.SetString(key, text);
        }
    }

    public static void Upload()
    {
        if (MayWriteCloud)
        {
            PlayerPrefs.Save();
        }
    }

    /// <summary>Uploads a local text that the cloud lacks, before another device can put its own there.</summary>
    public static void BackUp(string key)
    {
        if (ReadCloud(key) is null && ReadLocal(key) is { } text)
        {
            WriteCloud(key, text);
            Upload();
        }
    }

    /// <summary>Keeps a text under a key such as "UserState.Unreadable1", where no save overwrites it.</summary>
    public static void SetAside(string key, string text, string reason = "Unreadable")
    {
        var number = 1;
        while (ReadLocal($"{key}.{reason}{number}") is { } kept && kept != text)
        {
            number++;
        }

        Local.SetString($"{key}.{reason}{number}", text);
    }
}
