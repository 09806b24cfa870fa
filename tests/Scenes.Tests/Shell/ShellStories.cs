/*
 * Brings a game to a known point and offers the steps that shell tests repeat there. AfterTutorial
 * plays a first game to store the passed tutorial on a host; FromMap then starts another game on
 * that host and runs the story once the map is uncovered. The remaining methods extend the player
 * or the hub with waiting, Escape, minimising and listing panels.
 */
using Tovin.Playtest;
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Shell;

/// <summary>Steps that the stories about the shell share.</summary>
internal static class ShellStories
{
    /// <summary>A device whose player has the tutorial behind her.</summary>
    public static HeadlessHost AfterTutorial(HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        GameApp.Play(host, game =>
        {
            game.WaitFor<GameplayInterface>();
            game.Progress.TutorialState.IsPassed = true;
            game.Progress.TutorialState.TutorialStep = 4;
            // The progress must be saved, since the story runs in a later game that shares nothing
            // but the host.
            game.Progress.Save();
        });
        return host;
    }

    /// <summary>Plays a story from the map, once the start-up is over.</summary>
    public static void FromMap(Action<Player, GameplayInterface> story) => FromMap(AfterTutorial(), story);

    public static void FromMap(HeadlessHost host, Action<Player, GameplayInterface> story) => GameApp.Play(host, game =>
    {
        game.WaitFor<MainWindow>();
        // The map window can exist while the fader or loading screen still covers it, and taps are
        // meant for an uncovered map.
        game.WaitUntilUncovered();
        story(game, game.Find<GameplayInterface>()!);
    });

    /// <summary>
    /// A missing UIController does not match the pattern either, so this also waits through a
    /// restart until there is a new one.
    /// </summary>
    public static void WaitUntilUncovered(this Player game) =>
        game.RunUntil(() => game.Find<UIController>() is { FaderIsVisible: false, IsShowLoadingScreen: false });

    /// <summary>Presses Escape and lets the panels settle.</summary>
    public static void Back(this Player game)
    {
        game.Press(Key.Escape);
        game.Run(0.6);
    }

    /// <summary>
    /// Focus goes before the background begins and returns after it ends; the five seconds between
    /// let the game run on while hidden.
    /// </summary>
    public static void MinimiseAndReturn(this Player game)
    {
        game.World.Post(new InputEvent.Focus(false));
        game.World.Post(new InputEvent.Background(true));
        game.Run(5);
        game.World.Post(new InputEvent.Background(false));
        game.World.Post(new InputEvent.Focus(true));
        game.Run(0.6);
    }

    /// <summary>
    /// Keeps the order of the child nodes, which callers use when they skip the first panel as the
    /// one underneath.
    /// </summary>
    public static string[] VisiblePanels(this GameplayInterface hub) =>
        [.. hub.ScreenManager.Node.Children.Where(panel => panel.Active).Select(panel => panel.Name)];
}
