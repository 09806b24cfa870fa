/*
 * Loads scenes by name, by index or by the configured start name, and outlives scene changes so
 * that Boot can load the game again after a later sign-in.
 */
namespace Velmora.Zolvy;

public sealed class SceneLoader : Component
{
    internal string _startSceneName = "";

    public static SceneLoad LoadScene(string sceneName) => World.Current.Scenes.Load(sceneName);

    /// <param name="sceneBuildIndex">Counts the scenes in the order of their registration.</param>
    public static SceneLoad LoadScene(int sceneBuildIndex) =>
        LoadScene(World.Current.Scenes.Names.ElementAt(sceneBuildIndex));

    public SceneLoad LoadGameScene() => LoadScene(_startSceneName);

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        // Reports an empty name at start-up, ahead of the first load that needs it.
        if (string.IsNullOrEmpty(_startSceneName))
        {
            throw new NullReferenceException("Start Name Scene is Empty on Boot!");
        }
    }
}
