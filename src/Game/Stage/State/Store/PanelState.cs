/*
 * Adds to a scene record five maps, one for each kind of item, which DataCollector reads to decide
 * where an item is recorded. Groups of items on the panel go into this record's inherited
 * GroupStates. Maps and events aren't linked: editing a map raises nothing, and listeners hear of
 * a change only through the matching method below.
 */
namespace Tovin.State;

/// <summary>The customization panel's record. Its maps lead from an item's name to the panel or to a scene.</summary>
public class PanelState(int format) : SceneStateBase(format)
{
    /// <summary>
    /// Stands where a scene name would, so a scene of this name would have its items filed under
    /// the panel.
    /// </summary>
    public const string OnPanel = "LOC_Panel";

    public event Action<string>? OnCharacterSceneChangedCallback;

    public event Action<string>? OnInstrumentSceneChangedCallback;

    public event Action<string>? OnClothSceneChangedCallback;

    public event Action<string>? OnSethSceneChangedCallback;

    public event Action<string>? OnSceneSceneChangedCallback;

    public Dictionary<string, string> Characters { get; } = [];

    public Dictionary<string, string> Instruments { get; } = [];

    public Dictionary<string, string> Clothes { get; } = [];

    public Dictionary<string, string> Seths { get; } = [];

    public Dictionary<string, string> Scenes { get; } = [];

    /// <summary>
    /// Passes the item's name only; a listener finds the new place in the map, so change the entry
    /// before calling.
    /// </summary>
    public void OnCharacterSceneChanged(string charName) => OnCharacterSceneChangedCallback?.Invoke(charName);

    public void OnInstrumentSceneChanged(string instrName) => OnInstrumentSceneChangedCallback?.Invoke(instrName);

    public void OnClothSceneChanged(string clothName) => OnClothSceneChangedCallback?.Invoke(clothName);

    public void OnSethSceneChanged(string sethName) => OnSethSceneChangedCallback?.Invoke(sethName);

    public void OnSceneSceneChanged(string sceneName) => OnSceneSceneChangedCallback?.Invoke(sceneName);
}
