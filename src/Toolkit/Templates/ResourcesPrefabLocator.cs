namespace Tovin.Engine.PrefabUtils;

/// <summary>Loads one of a list of templates by a part of its path.</summary>
public class ResourcesPrefabLocator : Component
{
    private readonly List<string> _prefabPaths = [];

    public List<string> PrefabPaths => _prefabPaths;

    public Node? GetPrefab(string prefabName)
    {
        if (_prefabPaths.Find(path => path.Contains(prefabName)) is { } found)
        {
            return World.Current.Resources.Load<Template>(found)?.Prototype;
        }

        Log.Error($"Couldn't find prefab with name \"{prefabName}\"! Check ResourcesPrefabLocator config!");
        return null;
    }
}
