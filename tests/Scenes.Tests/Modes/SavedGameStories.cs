using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Modes;

internal static class SavedGameStories
{
    public static void Play(this SavedGame saved, Action<Player, GameplayInterface> story) =>
        ShellStories.FromMap(saved.Install(), story);
}
