using Tovin.Scenes;

namespace Tovin.Playtest;

/// <summary>Starts the real game, as often as a test likes within one process.</summary>
public static class GameApp
{
    /// <summary>Starts the game on a new device and hands it to a player.</summary>
    public static void Play(Action<Player> story) => Play(new HeadlessHost(), story);

    /// <summary>
    /// Starts the game, plays the story, quits, and fails on any logged error that the story did not expect, or on
    /// background work that outlives the game. Playing on the same host again is a restart: its settings, secrets and
    /// clock carry over, the game's static state does not.
    /// </summary>
    /// <remarks>The story runs in a load context of its own; see <see cref="Isolation"/> for what it may capture.</remarks>
    public static void Play(HeadlessHost host, Action<Player> story, string scene = GameScenes.First) =>
        Isolation.Run(() =>
        {
            var player = new Player(host);
            using (player)
            {
                GameScenes.Register(player.World);
                player.World.Scenes.Load(scene);
                story(player);
            }

            player.FailOnErrors();
            if (player.World.Background.IsBusy)
            {
                throw new InvalidOperationException("The game's background work ran on after it had quit");
            }
        });
}
