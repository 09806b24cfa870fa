/*
 * Loads scenes by name or by registration index, and stays alive across the change.
 * AdvertisementSelfStart calls LoadGameScene when its boot ends.
 */
namespace TrezzikGames.AdvertisementPlugin;

public sealed class SceneLoader : Component
{
    internal string _startSceneName = "";

    public SceneLoad LoadGameScene() => LoadScene(_startSceneName);

    public SceneLoad LoadScene(string sceneName) => World.Current.Scenes.Load(sceneName);

    /// <param name="sceneBuildIndex">The scene's place in the order of registration.</param>
    public SceneLoad LoadScene(int sceneBuildIndex) => LoadScene(World.Current.Scenes.Names.ElementAt(sceneBuildIndex));

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        // Checked at the start, so a missing name shows up before the boot gets as far as loading.
        if (string.IsNullOrEmpty(_startSceneName))
        {
            throw new NullReferenceException("Start Name Scene is Empty on Boot!");
        }
    }
}
