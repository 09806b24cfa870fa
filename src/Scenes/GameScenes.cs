/*
 * Registers the scenes and UI templates under their names, passing builder methods rather than
 * built nodes. SceneNames.First serves both as the name to load and as the name registered, so the
 * two cannot drift apart.
 */
using Tovin.Scenes.Ads;
using Tovin.Scenes.Debugging;
using Tovin.Scenes.Shell;
using Tovin.Scenes.SignIn;
using Tovin.Scenes.Stage;
using Velmora.Zolvy;

namespace Tovin.Scenes;

/// <summary>Where a host meets the game: it registers everything here, then loads <see cref="First"/>.</summary>
public static class GameScenes
{
    public const string First = SceneNames.First;

    public static void Register(World world)
    {
        AnalyticsActivator.Activate();
        world.Scenes.Register(SceneNames.First, StartScenes.First);
        world.Scenes.Register(SceneNames.Bootstrap, BootstrapScene.Build);
        world.Scenes.Register(SceneNames.Start, StartScenes.Start);
        world.Scenes.Register(SceneNames.Loading, StartScenes.Loading);
        world.Scenes.Register(SceneNames.Game, GameScene.Build);
        world.Resources.RegisterTemplate("UI/UICanvas", HubCanvas.Build);
        world.Resources.RegisterTemplate("UI/SelectColorPopup", QuestionPanels.ColorChoice);
        // Leaves the world unchanged unless the host is a development build.
        NotificationTestScene.Register(world);
        AdScenes.Register(world);
    }
}
