namespace Tovin.State;

/// <summary>
/// The scene store of a game that keeps its arrangements in the player's progress: it saves and loads nothing, and
/// only clears what the stored settings hold under its keys.
/// </summary>
public class PlayerPrefsStateSerializer : SceneObject, IStateSerializer
{
    public const string StateKey = "State";
    public const string PanelKey = "Panel";
    public const int SaveFormat = 27;

    private List<string> _allScenes = [];

    public event Action? Saving
    {
        add { }
        remove { }
    }

    public bool IsClear => false;

    public void Init(List<string> allScenes) => _allScenes = allScenes;

    public void Save(string? currentScene)
    {
    }

    public void Load(string currentScene)
    {
    }

    public void Reset()
    {
        var settings = World.Current.Settings;
        foreach (var scene in _allScenes.Append(PanelKey))
        {
            settings.DeleteKey(PlayerPrefsStateSerializerHelper.SceneKey(scene));
        }

        settings.Flush();
    }

    public bool IsSceneClear(string sceneName) => true;
}
