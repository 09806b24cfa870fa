namespace Tovin.Config;

/// <summary>A scene's extent, and lasting names for its components.</summary>
public class SceneConfig : Component
{
    internal List<(Component sceneObject, string guid)> _guids = [];

    public Rect Bounds { get; set; } = new(-2, 1, 4, 2);

    public string? GetGuid(Component sceneObject) => _guids.Find(pair => pair.sceneObject == sceneObject).guid;

    public bool IsGuidExist(string guid) => _guids.Exists(pair => pair.guid == guid);
}
