namespace Tovin.Scenes.Shell;

/// <summary>Goes on to another scene as soon as it wakes.</summary>
internal sealed class SceneLoader : Component
{
    public string Scene { get; set; } = "";

    protected override void OnWake() => World.Current.Scenes.Load(Scene);
}
