/*
 * Reads scene records, stored as JSON in the settings. LoadScene fetches one and separates a
 * missing record from an unusable one by its result, and LoadScenes builds on that to gather many
 * or give up.
 */
using Newtonsoft.Json;

namespace Tovin.State;

public static class PlayerPrefsStateSerializerHelper
{
    /// <summary>
    /// Scene "Beach" gives "State_Beach"; Reset deletes by the same key, so both must keep using
    /// this method.
    /// </summary>
    public static string SceneKey(string sceneName) => $"{PlayerPrefsStateSerializer.StateKey}_{sceneName}";

    /// <summary>False when the scene's record is unusable; true, with no record, when it has none.</summary>
    public static bool LoadScene<M>(string sceneName, out M? sceneStateOut) where M : SceneStateBase
    {
        sceneStateOut = null;
        var text = World.Current.Settings.GetString(SceneKey(sceneName), "");
        if (string.IsNullOrEmpty(text))
        {
            return true;
        }

        try
        {
            var record = JsonConvert.DeserializeObject<M>(text);
            // A record of another format is dropped like an unreadable one, and so is the JSON
            // text "null"; both make the result false without a log entry.
            sceneStateOut = record?.Format == PlayerPrefsStateSerializer.SaveFormat ? record : null;
        }
        catch (JsonException exception)
        {
            Log.Warning("Can't parse saved state. Doing nothing");
            Log.Exception(exception);
        }

        return sceneStateOut is not null;
    }

    /// <summary>The records by scene; null as soon as one of them is unusable.</summary>
    public static Dictionary<string, SceneState>? LoadScenes(List<string> allScenes)
    {
        Dictionary<string, SceneState> states = [];
        foreach (var scene in allScenes)
        {
            if (!LoadScene(scene, out SceneState? state))
            {
                return null;
            }

            // Scenes with no record are left out, so the result can have fewer entries than
            // allScenes.
            if (state is not null)
            {
                // Add throws on a repeated key, so a scene with a record may be listed only once.
                states.Add(scene, state);
            }
        }

        return states;
    }
}
