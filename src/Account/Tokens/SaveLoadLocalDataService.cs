/*
 * Serialises objects with Json.NET and stores each under its name in the host's secret store;
 * TokenLifeHelper keeps the token pair here.
 */
using Newtonsoft.Json;

namespace QuillorAPI.Utility;

/// <summary>Keeps objects as JSON in the store for secrets.</summary>
public static class SaveLoadLocalDataService
{
    /// <summary>
    /// Looked up at each use, so it follows a change of World.Current.
    /// </summary>
    private static ISecretStore Secrets => World.Current.Host.Secrets;

    /// <summary>
    /// Tests presence alone; the stored text may still fail to parse.
    /// </summary>
    public static bool Has(string saveName) => Secrets.Read(saveName) is not null;

    public static void Save<T>(T obj, string saveName) where T : class =>
        Secrets.Write(saveName, JsonConvert.SerializeObject(obj));

    public static T? Load<T>(string saveName) where T : class
    {
        // A missing entry is logged and gives null, whereas malformed JSON raises.
        if (Secrets.Read(saveName) is { } json)
        {
            return JsonConvert.DeserializeObject<T>(json);
        }

        Log.Error("Saves not exhist");
        return null;
    }

    public static void Delete(string saveName) => Secrets.Delete(saveName);
}
